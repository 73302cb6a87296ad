namespace Brixolo.Game.Modes;

/// <summary>
/// Turns the stars that a side board's star step pays into score, stage experience, records and progress towards
/// the goal. They count as they set off, so that leaving while they fly loses none, and gains that overlap each
/// count towards the stage; the goal row greets them when they land.
/// </summary>
public sealed class SideGains(SideFlow flow) : Behaviour
{
    const float FlightTime = 1;

    int landing;

    static UserProgress Progress => UserProgress.Current;

    /// <summary>Stars are on their way to the goal row, which has yet to count them out.</summary>
    public bool IsAddScore => landing > 0;

    public void UpdateGetStars(int getStars)
    {
        Bank(getStars);
        ShowGain().Forget();
    }

    /// <summary>One star event: counted at once in Classic, tallied for the win in the Daily Challenge and Journey.</summary>
    public void RecordMultipleStars(int getStars)
    {
        if (flow.gameMode == PlayMode.Classic)
            StarRecords.RecordGain(getStars);
        else if (flow.gameMode is PlayMode.DailyChallenge or PlayMode.Journey)
            Add_Temp_GetStars_Multiple(getStars);
    }

    public void Add_Temp_GetStars_Multiple(int getStars)
    {
        if (!flow.tempGetStars_Multiple.Add(getStars) || flow.gameMode != PlayMode.DailyChallenge)
            return;
        if (
            flow.Rules.DailyEvent(GameManager.Instance.date_DailyChallenge) is not { } least
            || getStars < least
        )
            return;
        if (++flow.count_Latch < flow.goal_Latch)
            return;
        flow.board.isLevelComplete = true;
        flow.board.screen.IsBlocked = true;
        flow.KeepWin();
    }

    /// <summary>Counts the stars and stores them with the win they bring, before anything of them is shown.</summary>
    public void Bank(int getStars)
    {
        Credit(getStars);
        flow.board.SaveGame();
        if (flow.gameMode == PlayMode.Classic && flow.IsGoalReached)
            flow.board.isLevelComplete = true;
        else if (flow.gameMode != PlayMode.Classic && flow.IsGoalReached)
            flow.KeepWin();
    }

    /// <summary>The goal row greets stars already banked as they land, and a win that they brought follows.</summary>
    public async Task ShowGain()
    {
        var (board, state) = (flow.board, flow.side.State);
        landing++;
        await Delay(FlightTime);
        landing--;
        SoundManager.Instance.PlayEffect(SoundList.special_powerup_5);
        flow.Goals.ProgressBar_Fbk_HorizontalBar();
        flow.Goals.Widget?.Flash();
        PlayManager.Instance.score = state.Score;
        switch (flow.gameMode)
        {
            case PlayMode.Classic when board.isLevelComplete:
                flow.LevelComplete.LevelComplete_Classic();
                break;
            case PlayMode.DailyChallenge:
                if (board.isLevelComplete)
                    flow.LevelComplete.LevelComplete_DailyChallenge();
                flow.Goals.Update_Goal_DailyChallenge();
                break;
            case PlayMode.Journey:
                flow.Goals.Update_Goal_Journey();
                flow.Goals.CheckWin_Journey_Win();
                break;
            case PlayMode.Tutorial:
                flow.Goals.Update_Goal_Tutorial();
                flow.Goals.CheckWin_Tutorial_Win();
                break;
        }
    }

    void Credit(int getStars)
    {
        var state = flow.side.State;
        if (Progress.Stage_Exp >= ClassicMode.ExpWrap)
            Progress.Stage_Exp %= ClassicMode.ExpWrap;
        state.Stars = Progress.Stars = Progress.Stars.Plus(getStars);
        state.Score = state.Score.Plus((long)getStars * flow.Rules.PointsPerStar);
        if (flow.gameMode == PlayMode.Classic)
        {
            Progress.Stage_Exp = Progress.Stage_Exp.Plus(getStars);
            Progress.Stars_ThisStage = Progress.Stars_ThisStage.Plus(getStars);
        }
        else if (flow.gameMode == PlayMode.Journey)
            Progress.Stars_Journey = Progress.Stars_Journey.Plus(getStars);
    }
}

/*
 * Carries a won side board from the win to its level-complete panel. The public methods check the
 * play mode and start their sequence without awaiting it, so the caller carries on at once. Every
 * sequence pauses first, then asks Lock whether it may go on, and only after that touches progress
 * or opens the panel. What it reads after a pause is the shared flow's state as it stands by then.
 */
namespace Brixolo.Game.Modes;

/// <summary>
/// The way from a side board's win to the shared level-complete panel, one sequence for each play mode. Each
/// runs at most once for each win, and none runs for a player who is leaving.
/// </summary>
public sealed class SideLevelComplete(SideFlow flow) : Behaviour
{
    const float TutorialPause = 1.01f;

    static UserProgress Progress => UserProgress.Current;

    public void LevelComplete_Classic()
    {
        if (flow.gameMode == PlayMode.Classic && Progress.Stage_Exp > 0)
            _FlowLevelComplete_Classic().Forget();
    }

    public void LevelComplete_DailyChallenge()
    {
        if (flow.gameMode != PlayMode.DailyChallenge || flow.count_Latch <= 0)
            return;
        _FlowLevelComplete_DailyChallenge().Forget();
        Log.Info(" _FlowLevelComplete_DailyChallenge().Forget(); ");
    }

    public void LevelComplete_Journey()
    {
        if (flow.gameMode == PlayMode.Journey)
            _FlowLevelComplete_Journey().Forget();
    }

    public void LevelComplete_Tutorial()
    {
        if (flow.gameMode == PlayMode.Tutorial)
            _FlowLevelComplete_Tutorial().Forget();
    }

    /// <summary>The guard after the first wait; passing it locks the board.</summary>
    bool Lock(bool isStillWon)
    {
        // A refusal ends the caller's sequence here, so OnLocked runs only for a win that goes on
        // to its panel.
        if (!flow.guard.Take(isStillWon))
            return false;
        flow.side.OnLocked();
        return true;
    }

    async Task _FlowLevelComplete_Classic()
    {
        await Delay(Mode.WinPause);
        // The goal is tested again after the pause, since the experience may have changed while it
        // ran.
        if (!Lock(flow.IsGoalReached))
            return;
        flow.Goals.UnlockStageGoal();
        // ShowGain copies the side state's score into PlayManager just before it starts this
        // sequence; a caller that skips that hands on an older score.
        ClassicStage.Complete(flow.max_Stage_Exp, PlayManager.Instance.score);
        flow.guard.OpenPanel();
    }

    async Task _FlowLevelComplete_DailyChallenge()
    {
        await Delay(Mode.WinPause);
        if (!Lock(flow.IsGoalReached))
            return;
        flow.Event_PlayStats_Progress_Complete();
        flow.guard.PlayFanfare();
        if (flow.Rules.DailyFinale)
            await PlayFinale();
        if (flow.side.StoresWonDay)
            DailyProgress.Mark(GameManager.Instance.date_DailyChallenge, DayState.Won);
        await OpenPanelAndSaveTallies();
    }

    async Task _FlowLevelComplete_Journey()
    {
        await Delay(Mode.WinPause);
        // CheckWin_Journey_Win has found the goal met before it passes this sequence to flow.Win,
        // so it is not tested again.
        if (!Lock(isStillWon: true))
            return;
        flow.Event_PlayStats_Progress_Complete();
        flow.guard.PlayFanfare();
        await PlayFinale();
        await flow.side.BeforeJourneyPanel();
        await OpenPanelAndSaveTallies();
    }

    /// <summary>
    /// The bricks go in as a function, so they can be looked up when the finale needs them and not
    /// when it is built.
    /// </summary>
    Task PlayFinale() =>
        Attach(
                new JourneyFinale(
                    () => flow.side.FinaleBricks,
                    flow.Rules.FinaleBolts,
                    flow.Rules.FinaleBursts
                )
            )
            .Play(flow.Goals.StageBarPosition);

    async Task _FlowLevelComplete_Tutorial()
    {
        await Delay(TutorialPause);
        if (!Lock(isStillWon: true))
            return;
        var board = flow.board;
        board.isPopup = board.isUsingBooster = false;
        flow.guard.OpenPanel();
        board.screen.IsBlocked = false;
        board.screen.HideTutorialCover();
        await Delay(TalliedMode.SaveDelay);
        flow.tempGetStars_Multiple.Save();
    }

    /// <summary>
    /// Classic needs no such save, as RecordMultipleStars sends its star events straight to
    /// StarRecords instead of tallying them.
    /// </summary>
    async Task OpenPanelAndSaveTallies()
    {
        flow.guard.OpenPanel();
        await Delay(TalliedMode.SaveDelay);
        flow.tempGetStars_Multiple.Save();
    }
}

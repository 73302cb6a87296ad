/*
 * Counts the gains of at least Rules.goalStars_Daily until the day's goal is reached. Record
 * counts a gain when it is paid and, at the goal, keeps the win and blocks the screen. CheckWin
 * then updates the widget and starts the sequence that waits, passes TakeWin, marks the day as won
 * and opens the panel.
 */
namespace Brixolo.Game.Board;

/// <summary>One calendar day's challenge: a number of gains that are each large enough.</summary>
public sealed class DailyMode(ModeFlow flow) : TalliedMode(flow)
{
    readonly DateTime date = GameManager.Instance.date_DailyChallenge;
    int goal_Latch;
    int count_Latch;

    public override void StartNewGame()
    {
        var game = GameManager.Instance;
        count_Latch = 0;
        game.goal_DailyChallenge = goal_Latch = Rules.DailyGoal(date);
        game.gameStatus = GameManager.GameState.Play_SpawnBlocks;
        Show(GoalWidgets.Latches(Rules.DailyTitle, Rules.DailyTask)).Show(count_Latch, goal_Latch);
        Board.SpawnStartingBricks();
        game.continue_no_dailychallenge = 0;
        Event_PlayStats_Progress_Start();
    }

    public override void Record(int getStars)
    {
        base.Record(getStars);
        // The increment runs only for a gain that celebrates. With a goal of 3, the third such
        // gain is the first to get past this test.
        if (!Celebrates(getStars) || ++count_Latch < goal_Latch || isLevelComplete_Popup)
            return;
        KeepWin();
        Controller.isLevelComplete = true;
        BlockScreen(true);
    }

    public override bool Celebrates(int getStars) => getStars >= Rules.goalStars_Daily;

    /// <summary>
    /// The count must be above zero, so a goal of zero is not met before the first latch.
    /// </summary>
    public override bool ReachesGoalWith(int moreStars) => count_Latch > 0 && count_Latch >= goal_Latch;

    public override void CheckWin()
    {
        Widget?.Show(count_Latch, goal_Latch);
        if (!ReachesGoalWith(0))
            return;
        KeepWin();
        _FlowLevelComplete_DailyChallenge().Forget();
    }

    async Task _FlowLevelComplete_DailyChallenge()
    {
        await Delay(WinPause);
        if (!TakeWin())
            return;
        Event_PlayStats_Progress_Complete();
        PlayFanfare();
        DailyProgress.Mark(date, DayState.Won);
        await OpenPanelAndSaveTallies();
    }
}

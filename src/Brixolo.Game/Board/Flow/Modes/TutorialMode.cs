/*
 * Plays an ordinary board until the player's stars reach Rules.TutorialStars. StartNewGame shows
 * the goal, places the bricks and hides the controls. CheckWin keeps the win and starts a sequence
 * that waits, passes TakeWin and opens the panel.
 */
namespace Brixolo.Game.Board;

/// <summary>The first game: an ordinary board, a tiny goal, and nothing else to press.</summary>
public sealed class TutorialMode(ModeFlow flow) : Mode(flow)
{
    const float ShortWinPause = 1.01f;

    public override void StartNewGame()
    {
        Show(GoalWidgets.Tutorial()).Show(0, Rules.TutorialStars);
        Controller.isPopup = true;
        if (TutorialProgress.IsFirstTime)
            AppStats.LogEvent_AppStats_EventTutorialBegin();
        GameManager.Instance.gameStatus = GameManager.GameState.Play_SpawnBlocks;
        Board.SpawnStartingBricks();
        Log.Info("The tutorial's starting bricks are placed.");
        Controller.screen.HideControlsForTutorial();
    }

    public override bool ReachesGoalWith(int moreStars) => Progress.Stars + moreStars >= Rules.TutorialStars;

    public override void CheckWin()
    {
        Widget?.Show(Progress.Stars, Rules.TutorialStars);
        // TakeWin sets isLevelComplete only after the pause, so checks made during it can start
        // further sequences; TakeWin turns those away.
        if (!ReachesGoalWith(0) || Controller.isLevelComplete)
            return;
        Controller.isPopup = true;
        KeepWin();
        _FlowLevelComplete_Tutorial().Forget();
    }

    async Task _FlowLevelComplete_Tutorial()
    {
        await Delay(ShortWinPause);
        if (!TakeWin())
            return;
        // TakeWin has just set isPopup, so clearing it has to come after that call.
        Controller.isPopup = Controller.isUsingBooster = false;
        OpenPanel();
        BlockScreen(false);
        Controller.screen.HideTutorialCover();
    }
}

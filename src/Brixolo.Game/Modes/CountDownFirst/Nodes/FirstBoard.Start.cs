namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board's start, its saved game, its continue and its boosters.</summary>
public sealed partial class FirstBoard
{
    public override void StartGame()
    {
        isBusy = starsPaying = false;
        // The star bar is the board's, kept from one game to the next.
        boosters.itemStar = gameState.progressBooster_0;
        view.Clear();
        grid = new FirstGrid();
        if (gameMode == PlayMode.Classic && Resume())
            return;
        ResetForNewGame();
        (Lesson, script) = (null, null);
        (level, stacks, rises, madePhase) = (null, 0, 0, 0);
        isDailyTutorial = gameMode == PlayMode.DailyChallenge && Prefs.Current.GetInt(DailyTutorialKey) == 0;
        flow.StartNewGame();
        switch (gameMode)
        {
            case PlayMode.Journey when !LoadLevel():
                return;
            case PlayMode.DailyChallenge:
                StartDaily();
                break;
            case PlayMode.Tutorial when BoosterLessons.Of(GameManager.Instance.tutorialType) is { } lesson:
                StartLesson(lesson);
                break;
            case PlayMode.Tutorial:
                // The script holds each stack itself, until the tap its step waits for.
                grid = TutorialScript.Board();
                isPopup = false;
                break;
        }
        // Every start-up board begins with a single 2; the Daily tutorial's teach with 3s.
        preview = gameMode switch
        {
            PlayMode.DailyChallenge when isDailyTutorial => [DailyBoards.TutorialGoal],
            PlayMode.Tutorial when Lesson is not null => BoosterLessons.Falling,
            PlayMode.Tutorial => TutorialScript.DealOf(1)!,
            PlayMode.Journey or PlayMode.DailyChallenge => [StartNumber],
            _ => Roll(falling: 1),
        };
        if (gameMode == PlayMode.Tutorial)
            StartScript();
        NextStack(1);
        if (script is not null)
            RunStep(script.Current).Forget();
        boosters.Reset();
        SaveGame();
        flow.SetInitialStateGameMode();
        flow.SetStateGameMode();
    }

    const int StartNumber = 2;

    void StartDaily()
    {
        UserProgress.Current.ChallengeMade_Number = 0;
        if (!isDailyTutorial)
        {
            grid = DailyBoards.DateBoard(GameManager.Instance.date_DailyChallenge);
            return;
        }
        grid = DailyBoards.TutorialBoard();
        flow.goal_Latch = GameManager.Instance.goal_DailyChallenge = DailyBoards.TutorialGoal;
        flow.Goals.Update_Goal_DailyChallenge();
        StartDailyLesson().Forget();
    }

    /// <summary>A level that cannot be played tells the player why and goes home; the board stays still.</summary>
    bool LoadLevel()
    {
        var number = JourneyProgress.NextLevel;
        try
        {
            level = FirstLevelFile.Load(number);
        }
        catch (LevelException fault)
        {
            isPopup = true;
            LevelFault.Tell(number, fault);
            return false;
        }
        grid = level.Grid.Copy();
        flow.Goals.SetJourneyGoal(level.Goal);
        return true;
    }

    bool Resume()
    {
        if (FirstSave.Read(gameState) is not { } saved)
            return false;
        (grid, stack, preview) = (saved.Grid, saved.Stack, saved.Preview);
        boosters.itemStar = saved.StarCharge;
        boosters.Reset();
        PlayManager.Instance.score = saved.Score;
        driver.Restart();
        view.Sync(grid, stack);
        view.ShowPreview(preview);
        flow.SetStateGameMode();
        return true;
    }

    public override void SaveGame()
    {
        // Between two stacks the next one is what a resumed game starts with.
        var saved = stack ?? FirstStack.Entering(grid, preview);
        FirstSave.Write(gameState, grid, saved, preview, boosters.itemStar);
        StoreGameState();
    }

    public override string ContinueOffer => "Clear all above the third row\nand play on?";

    // The boosters are the board's own row, which takes no part in the shared arming.
    protected override Action<Action>? BoosterAction(BoosterType type, Node target) => null;

    protected override void OnClearGame() => view.Clear();

    /// <summary>An older popup has come over the board: the stack holds until the last one has gone.</summary>
    public void PauseByPopup()
    {
        // The tutorial's popups hold it by isPopup alone: their close does not reset the booster row.
        if (gameMode != PlayMode.Tutorial)
            isUsingBooster = true;
    }

    public void ResetBoosterButtons() => boosters.Reset();

    public void Check_Right_Position_Boosters() => boosters.row.Place(BoosterSide.IsRight);

    public void GetIndexItemShop(int indexShopItem) => boosters.Bought(indexShopItem);

    public void PressOnPauseButton()
    {
        // A won level or day has its own panel to close; a pause over it would offer a restart of the win.
        if (isLevelComplete)
        {
            // Nothing opened, so nothing will close to let the next press pause.
            CtrUI.instance?.EscapeClick();
            return;
        }
        SaveGame();
        boosters.Reset();
        view.spawnArea.Active = false;
        OlderPopups.Current.ShowPause();
        Outside.Haptics.Emphasis();
    }

    /// <summary>A new stage goes on with nothing armed.</summary>
    public override void Reset_AfterStageLevelUp()
    {
        base.Reset_AfterStageLevelUp();
        boosters.Reset();
    }
}

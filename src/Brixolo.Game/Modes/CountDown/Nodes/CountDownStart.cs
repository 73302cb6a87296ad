/*
 * Prepares the board for play, either by restoring a saved Classic game or by filling new lanes
 * for the current mode. Start clears the old state first, then tries Resume in Classic; if that
 * fails, it resets the game, fills the lanes, deals the falling stack and the preview, and finally
 * shows and saves the result. It keeps no state of its own beyond the board it is given, and
 * writes straight into that board's fields.
 */
namespace Brixolo.Game.Modes.CountDown;

/// <summary>The count-down board's start in each play mode: a Classic game taken up again, or a new board.</summary>
sealed class CountDownStart(CountDownBoard board)
{
    public void Start()
    {
        board.round++;
        board.freed.Reset();
        (board.isFalling, board.isBusy, board.isSpawnNext, board.isSpawnNextHold) = (
            false,
            false,
            false,
            false
        );
        board.view.ClearBricks();
        board.lanes.Clear();
        // An undo goes back one landing of this game: never further, nor into the game before a quit.
        board.gameState.ClearSave();
        // A resumed game returns here, so the reset, the new deal and the start boosters below are
        // for new boards only.
        if (board.gameMode == PlayMode.Classic && Resume())
            return;
        board.ResetGame();
        (board.level, board.landings, board.rises, board.step_Tutorial) = (null, 0, 0, 0);
        var flow = board.flow;
        if (board.gameMode == PlayMode.DailyChallenge)
            flow.goal_Latch = DailyBoard.Fill(
                board.lanes,
                DateOnly.FromDateTime(GameManager.Instance.date_DailyChallenge)
            );
        flow.StartNewGame();
        switch (board.gameMode)
        {
            case PlayMode.Classic:
                ClassicRow.Fill(board.lanes);
                break;
            // The guard itself loads the level: on failure the start stops here, on success no
            // case matches and the deal below goes on with the filled lanes.
            case PlayMode.Journey when !LoadLevel():
                return;
            case PlayMode.Tutorial:
                TutorialScript.Fill(board.lanes);
                board.step_Tutorial = 1;
                board.view.Guide(TutorialScript.GuidedLane(board.step_Tutorial));
                break;
        }
        // Dealt only after the lanes are filled, since Spawn is given them as they stand.
        board.falling = BrickStack.Spawn(board.lanes, board.deal.Numbers(1, 1));
        board.preview = board.deal.Numbers(1, 1);
        CountDownBoard.SetStartBoosters();
        board.ShowAll();
        board.SaveGame();
        flow.SetInitialStateGameMode();
        flow.SetStateGameMode();
    }

    bool Resume()
    {
        board.gameState.TopScore = GameData.BestScore;
        // Without a readable save the lanes stay as Start cleared them, and Start goes on to a new
        // board.
        if (CountDownSave.Read(board.gameState, board.lanes.Width, board.lanes.Height) is not { } saved)
            return false;
        foreach (var cell in board.lanes.All())
            board.lanes[cell] = saved.Board[cell];
        // The save gives one number for the falling stack, so it comes back as a single brick
        // placed by Spawn, not at the row it had reached.
        board.falling = BrickStack.Spawn(board.lanes, [saved.Falling]);
        board.preview = saved.Preview;
        PlayManager.Instance.score = saved.Score;
        GameManager.Instance.continue_no = saved.Continues;
        UserProgress.Current.Stars = saved.Stars;
        board.ShowAll();
        board.SaveGame();
        board.flow.SetStateGameMode();
        return true;
    }

    /// <summary>A level that cannot be played tells the player why and goes home; the board stays still.</summary>
    bool LoadLevel()
    {
        var number = JourneyProgress.NextLevel;
        try
        {
            board.level = CountDownLevelFile.Load(number, board.levelFolder);
        }
        catch (LevelException fault)
        {
            // An open popup makes the board's Blocked true, which keeps Update from stepping a
            // stack; exceptions other than LevelException pass through to the caller.
            board.isPopup = true;
            LevelFault.Tell(number, fault);
            return false;
        }
        foreach (var cell in board.lanes.All())
            board.lanes[cell] = board.level.Board[cell];
        board.flow.Goals.SetJourneyGoal(
            new LevelGoal(board.level.Goal.ToJourneyGoal(), board.level.Amount, board.level.FixedGoals())
        );
        GameManager.Instance.gameStatus = GameManager.GameState.Play_SpawnBlocks;
        return true;
    }
}

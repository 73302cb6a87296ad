namespace Brixolo.Game.Modes.CountDown;

/// <summary>The count-down board's start in each play mode, its saved game, its continue and its boosters.</summary>
public sealed partial class CountDownBoard
{
    public override string ContinueOffer => "Clear the loose bricks up high\nand play on?";
    public override string TutorialLesson =>
        "Merges beside a chained brick set it free, and every 8 is a star.";

    public override void StartGame()
    {
        // A continue that was cut short must not leave boosters free for the next game.
        UserProgress.Current.GamePhase = 0;
        (isFalling, isBusy, isSpawnNextHold) = (false, false, false);
        view.ClearBricks();
        lanes.Clear();
        if (gameMode == PlayMode.Classic && Resume())
            return;
        ResetForNewGame();
        (level, landings, rises, step_Tutorial) = (null, 0, 0, 0);
        if (gameMode == PlayMode.DailyChallenge)
            flow.goal_Latch = DailyBoard.Fill(
                lanes,
                DateOnly.FromDateTime(GameManager.Instance.date_DailyChallenge)
            );
        flow.StartNewGame();
        switch (gameMode)
        {
            case PlayMode.Classic:
                ClassicRow.Fill(lanes);
                break;
            case PlayMode.Journey when !LoadLevel():
                return;
            case PlayMode.Tutorial:
                TutorialScript.Fill(lanes);
                step_Tutorial = 1;
                view.Guide(TutorialScript.GuidedLane(step_Tutorial));
                break;
        }
        falling = BrickStack.Spawn(lanes, Dealing.Numbers(1, Deal(1)));
        preview = Dealing.Numbers(1, Deal(1));
        SetStartBoosters();
        Show();
        SaveGame();
        flow.SetInitialStateGameMode();
        flow.SetStateGameMode();
    }

    bool Resume()
    {
        gameState.TopScore = GameData.BestScore;
        if (CountDownSave.Read(gameState, lanes.Width, lanes.Height) is not { } saved)
            return false;
        foreach (var cell in lanes.All())
            lanes[cell] = saved.Board[cell];
        falling = BrickStack.Spawn(lanes, [saved.Falling]);
        preview = saved.Preview;
        PlayManager.Instance.score = saved.Score;
        GameManager.Instance.continue_no = saved.Continues;
        UserProgress.Current.Stars = saved.Stars;
        Show();
        SaveGame();
        flow.SetStateGameMode();
        return true;
    }

    /// <summary>A level that cannot be played tells the player why and goes home; the board stays still.</summary>
    bool LoadLevel()
    {
        var number = JourneyProgress.NextLevel;
        try
        {
            level = CountDownLevelFile.Load(number);
        }
        catch (LevelException fault)
        {
            isPopup = true;
            LevelFault.Tell(number, fault);
            return false;
        }
        foreach (var cell in lanes.All())
            lanes[cell] = level.Board[cell];
        flow.Goals.SetJourneyGoal(
            new LevelGoal(level.Goal.ToJourneyGoal(), level.Amount, level.FixedGoals())
        );
        GameManager.Instance.gameStatus = GameManager.GameState.Play_SpawnBlocks;
        return true;
    }

    void Show()
    {
        ShowLandingsLeft();
        view.Sync(lanes);
        view.ShowFalling(falling);
        view.ShowPreview(preview);
        ShowSpots();
    }

    public override void SaveGame()
    {
        CountDownSave.Write(
            gameState,
            lanes,
            falling,
            preview,
            GameManager.Instance.continue_no,
            UserProgress.Current.Stars
        );
        StoreGameState();
    }

    void AdvanceTutorial()
    {
        step_Tutorial++;
        var guided = TutorialScript.GuidedLane(step_Tutorial);
        view.Guide(guided);
        if (guided is null)
            screen.HideTutorialCover();
        flow.Goals.Update_Goal_Tutorial();
        flow.Goals.CheckWin_Tutorial_Win();
    }

    /// <summary>The loose bricks high up go and the previewed stack comes in at the top.</summary>
    protected override void ClearForContinue()
    {
        var clearing = ContinueClearing.Of(lanes);
        foreach (var cell in clearing.Freed)
            PayFreed(lanes[cell].Number, view.WorldOf(cell));
        foreach (var cell in clearing.Cleared)
            lanes[cell] = Cell.Empty;
        (isFalling, isBusy) = (false, false);
        falling = BrickStack.Spawn(lanes, preview);
        preview = Dealing.Numbers(1, Deal(falling.Count));
        Show();
    }

    /// <summary>
    /// A stack still on its way down leaves its bottom brick where it is; a landed one is in the lanes already and
    /// is not put in twice. Then the chance's cells clear, the board settles, and the next stack comes in.
    /// </summary>
    public override void LastChance(LastChance lastChance)
    {
        if (falling is { } stack && lanes.IsFree(stack.Bottom))
            lanes[stack.Bottom] = new Cell(stack.Numbers[0]);
        falling = null;
        view.ShowFalling(null);
        view.Sync(lanes);
        Strike([.. LaneLastChance.Of(lanes, lastChance)], OnLastChanceCompleted).Forget();
    }

    protected override void OnLastChanceCompleted()
    {
        gameState.IsGameOver = false;
        gameState.ClearSave();
        isFalling = false;
        NextStack().Forget();
    }

    protected override void OnClearGame() => view.ClearBricks();

    protected override Action<Action>? BoosterAction(BoosterType type, Node target)
    {
        if (
            target is not CountBrick brick
            || lanes.All().Where(each => view[each] == brick).ToList() is not [var cell]
        )
            return null;
        var struck = CountDownBoosters.Struck(lanes, type, cell);
        if (struck.Count == 0)
            return null;
        return complete => Strike(struck, complete).Forget();
    }

    async Task Strike(List<Coords> struck, Action complete)
    {
        isBusy = true;
        foreach (var cell in struck.Where(cell => !lanes[cell].IsEmpty))
        {
            if (lanes[cell].Fixed)
                PayFreed(lanes[cell].Number, view.WorldOf(cell));
            lanes[cell] = Cell.Empty;
            view[cell]?.DoDestroyAnimation();
            view[cell] = null;
        }
        await Delay(NumberedBrick.AnimationTime);
        var falls = Settling.Normalize(lanes);
        await show.PlayFalls(falls);
        var run = Merging.Resolve(lanes, falls.Select(fall => fall.To), CtrGame.instance?.comboCount ?? 0);
        await show.Play(run);
        isBusy = false;
        complete();
    }

    /// <summary>The undo takes a tap anywhere on the board, lanes and all, so the whole board rises above the shade.</summary>
    protected override void HighlightField(bool active) => SetSortingOrder(view, active);

    /// <summary>The bricks rise above the booster's shade and take taps, as its targets.</summary>
    protected override void HighlightBricks(bool active)
    {
        foreach (var cell in lanes.All())
            if (view[cell] is { } brick)
                (brick.TakesHits, brick.SortingOrder) = (active, active ? HighlightSortingOrder : null);
    }
}

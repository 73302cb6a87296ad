namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board's start, its saved game, its continue and its boosters.</summary>
public sealed partial class FirstBoard
{
    public override void StartGame()
    {
        isBusy = starsPaying = false;
        view.Clear();
        grid = new FirstGrid();
        if (gameMode == PlayMode.Classic && Resume())
            return;
        ResetForNewGame();
        flow.StartNewGame();
        preview = Roll(falling: 1);
        NextStack(1);
        SetStartBoosters();
        SaveGame();
        flow.SetInitialStateGameMode();
        flow.SetStateGameMode();
    }

    bool Resume()
    {
        if (FirstSave.Read(gameState) is not { } saved)
            return false;
        (grid, stack, preview) = (saved.Grid, saved.Stack, saved.Preview);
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
        var board = grid.Copy();
        if (stack is null)
            saved.Place(board);
        FirstSave.Write(gameState, board, saved, preview, starCharge: 0);
        StoreGameState();
    }

    /// <summary>A continue keeps the three bottom rows and brings in a single brick.</summary>
    protected override void ClearForContinue()
    {
        stack?.Lift(grid);
        Turn.Continue(grid);
        isBusy = false;
        preview = [preview[0]];
        NextStack(1);
    }

    protected override Action<Action>? BoosterAction(BoosterType type, Node target) =>
        type == BoosterType.ClearBrick
        && view.CellOf(target) is { } cell
        && Targeting.Takes(grid, cell, stack)
            ? done => Strike(cell, done).Forget()
            : null;

    async Task Strike(Coords cell, Action done)
    {
        isBusy = true;
        var tally = Targeting.Strike(grid, cell, stack);
        soundCollection.Play(SoundId.Destroying);
        view.Sync(grid, stack);
        Pay(tally);
        await Delay(SettleShow);
        isBusy = false;
        done();
    }

    protected override void HighlightBricks(bool active) =>
        view.TakeTaps(active, brick => SetSortingOrder(brick, active));

    protected override void OnClearGame() => view.Clear();
}

namespace Brixolo.Game.Board;

/// <summary>A board with its saved state, and the use of boosters on it.</summary>
public abstract class BaseGameController<T>(Coords bricksCount) : BaseGameController(bricksCount)
    where T : GameState, new()
{
    public T gameState = null!;

    BoosterType? unpaidBooster;

    public static void SetStartBoosters() => BoostersController.Instance.SetBoosters();

    public override void SaveGameState() => gameState.SaveGameState();

    public override void OnHighlightedTargetClick(Node target)
    {
        if (!isBoosterSelected || IsBoosterRunning)
            return;
        soundCollection.Play(SoundId.Destroying);
        BoostersController.Instance.OnBoosterProceeded(BoosterExecute(target));
    }

    /// <summary>Takes up the state stored under the board's name, or registers a fresh one.</summary>
    protected void AdoptGameState()
    {
        var progress = UserProgress.Current;
        gameState = progress.GetGameState<T>(Name) ?? new T();
        progress.SetGameState(Name, gameState);
        progress.CurrentGameId = Name;
    }

    /// <summary>A booster is paid for by the first save that holds its work, so a crash cannot make it free.</summary>
    protected void StoreGameState()
    {
        UserProgress.Current.SaveGameState(Name);
        PayForBooster();
    }

    /// <summary>False only for an undo with nothing to take back.</summary>
    protected virtual bool BoosterExecute(Node target)
    {
        if (boosterType == BoosterType.Undo)
            return Undo();
        SaveGameState();
        if (boosterType == BoosterType.RemoveFigure && target is FigureController figure)
        {
            figure.RemoveFigure();
            OnFigureRemoved(figure);
        }
        else if (target is Brick brick && ActionOn(brick) is { } action)
        {
            if (brick is NumberedBrick struck)
                this.ShowSmash(struck);
            IsBoosterRunning = true;
            unpaidBooster = boosterType;
            action(OnBoostersComplete);
        }
        return true;
    }

    protected virtual void OnBoostersComplete()
    {
        IsBoosterRunning = false;
        SaveGame();
        PayForBooster();
        FinishBooster();
    }

    protected void FinishBooster()
    {
        GameStarter.Current?.UpdateBoosters();
        CoinGem.Current.Show();
        CheckMergingAfterUsingBooster();
    }

    protected virtual void OnFigureRemoved(FigureController figure) { }

    /// <summary>Clears away whatever is not on the grid before an undo.</summary>
    protected virtual void OnClearGame() { }

    Action<Action>? ActionOn(Brick target)
    {
        var cell = GetCoords(target);
        return (boosterType, target) switch
        {
            (BoosterType.ClearBrick, NumberedBrick) => done => field.ClearBrick(cell, done),
            (BoosterType.ClearNumber, NumberedBrick brick) => done => field.ClearNumber(brick.Number, done),
            (BoosterType.Explosion, _) => done => AnimateDestroy(cell, done),
            (BoosterType.ClearHorizontalLine, _) => done => field.ClearHorizontalLines(cell.Y, 1, done),
            (BoosterType.ClearVerticalLine, _) => done => field.ClearVerticalLines(cell.X, 1, done),
            _ => null,
        };
    }

    void PayForBooster()
    {
        if (unpaidBooster is not { } used)
            return;
        unpaidBooster = null;
        if (UserProgress.Current.GamePhase == 0)
            BoosterCharge.Spend(used);
        BoosterCharge.ForgiveDebts();
    }

    bool Undo()
    {
        foreach (var brick in field.Bricks)
            brick.Destroy();
        OnClearGame();
        var undone = gameState.UndoGameState();
        StartGame();
        StoreGameState();
        UserProgress.Current.Save();
        return undone;
    }
}

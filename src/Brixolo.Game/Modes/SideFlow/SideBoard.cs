namespace Brixolo.Game.Modes;

/// <summary>A board that runs its play modes through the side-board flow, to which the shared screens' hooks lead.</summary>
public abstract class SideBoard<T> : BaseGameController<T>, ISideBoard
    where T : GameState, new()
{
    public readonly SideFlow flow;

    protected SideBoard(SideRules rules) => flow = Attach(SideFlow.Of(this, rules));

    public GameState State => gameState;
    public override bool HasUnclaimedWin => flow.HasUnclaimedWin;
    public override bool HasKeptWin => flow.HasKeptWin;

    /// <inheritdoc cref="ISideBoard._switchClearStarBricks"/>
    public abstract bool _switchClearStarBricks { get; }

    public abstract void CheckGameOver();

    public override void Reset_AfterStageLevelUp() => flow.Reset_AfterStageLevelUp();

    public override void CheckMergingAfterUsingBooster() => flow.CheckMergingAfterUsingBooster();

    public override void CheckNoUsingBooster()
    {
        isUsingBooster = false;
        // A lost game and a won stage have their own reasons to keep the board covered.
        if (!gameState.IsGameOver && !HasUnclaimedWin)
            screen.IsBlocked = false;
    }
}

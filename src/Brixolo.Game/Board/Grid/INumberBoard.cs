namespace Brixolo.Game.Board;

/// <summary>
/// A move a player can make now: a tap on a cell (no slot), a drop of a slot's bricks with their lower-left on a
/// cell, or a tap on the slot itself, which turns what it holds.
/// </summary>
public readonly record struct NumberMove(Coords Cell, int? Slot = null, bool TapsSlot = false);

/// <summary>A brick on its way down, not yet part of the grid.</summary>
public readonly record struct FallingBrick(Coords Cell, int Number);

/// <summary>What a player sees of a board of numbers, whichever it is: the grid, the score, and what waits to come.</summary>
public interface INumberBoard
{
    NumberGrid Numbers { get; }

    /// <summary>The board has taken up its game, new or saved.</summary>
    bool IsStarted { get; }
    int Score { get; }
    bool IsBusy { get; }
    bool IsGameOver { get; }

    /// <summary>Merges whose bricks are still on their way to the target.</summary>
    int WalksRunning { get; }

    /// <summary>Coins that play on this board has paid since it was set up.</summary>
    int CoinsPaid { get; }

    /// <summary>Every move that the board takes as it stands; none while it is busy or the game is over.</summary>
    IEnumerable<NumberMove> Moves { get; }

    /// <summary>The numbers that wait in the previews, slots or holder, one list for each.</summary>
    IEnumerable<int[]> Waiting { get; }

    /// <summary>The brick that falls, on a board where bricks fall in; none between two.</summary>
    FallingBrick? Falling { get; }

    /// <summary>What the player drags onto the grid: the slots, or the piece holder.</summary>
    IReadOnlyList<FigureController> Holders { get; }

    Vector2 CellSize { get; }

    Vector2 GetCanvasPosition(Coords coords);

    /// <summary>Shows another grid's numbers as the board's own.</summary>
    void Lay(NumberGrid grid);
}

namespace Brixolo.Game.Board;

/// <summary>What a player sees of a board of numbers, whichever it is: the grid, the score, and what waits to come.</summary>
public interface INumberBoard
{
    NumberGrid Numbers { get; }
    int Score { get; }
    bool IsBusy { get; }
    bool IsGameOver { get; }

    /// <summary>The numbers that wait in the previews, slots or holder, one list for each.</summary>
    IEnumerable<int[]> Waiting { get; }

    /// <summary>What the player drags onto the grid: the slots, or the piece holder.</summary>
    IReadOnlyList<FigureController> Holders { get; }

    Vector2 CellSize { get; }

    Vector2 GetCanvasPosition(Coords coords);

    /// <summary>Shows another grid's numbers as the board's own.</summary>
    void Lay(NumberGrid grid);
}

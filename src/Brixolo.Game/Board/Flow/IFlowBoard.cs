namespace Brixolo.Game.Board;

/// <summary>What a <see cref="ModeFlow"/> needs of the board that owns it, besides the base class.</summary>
public interface IFlowBoard
{
    GameState State { get; }
    Coords GridSize { get; }

    /// <summary>The number of the brick on a cell; none for an empty one.</summary>
    int? NumberAt(Coords cell);

    Vector2 WorldPositionOf(Coords cell);

    /// <summary>Puts a brick of a colour, or a stone, on an empty cell.</summary>
    void PlaceBrick(Coords cell, int number);

    /// <summary>One of the board's own Journey levels.</summary>
    /// <exception cref="LevelException">The level is missing or damaged; its message is for the player.</exception>
    Level ReadLevel(int number);

    /// <summary>Lays a level's opening board on the empty board, and tells how many stones it now holds.</summary>
    int LayOut(Level level, JourneyGoal kind);

    /// <summary>The opening board of the modes that have no layout.</summary>
    void SpawnStartingBricks();

    void SaveGame();

    void CheckGameOver();
}

static class FlowBoardCells
{
    /// <summary>Column by column, each from the bottom.</summary>
    public static IEnumerable<Coords> AllCells(this IFlowBoard board) =>
        from x in Enumerable.Range(0, board.GridSize.X)
        from y in Enumerable.Range(0, board.GridSize.Y)
        select new Coords(x, y);

    /// <summary>Each brick's number and world position, column by column.</summary>
    public static IEnumerable<(int Number, Vector2 Position)> Bricks(this IFlowBoard board) =>
        from cell in board.AllCells()
        let number = board.NumberAt(cell)
        where number is not null
        select (number.Value, board.WorldPositionOf(cell));

    public static int CountStones(this IFlowBoard board) =>
        board.AllCells().Count(cell => board.NumberAt(cell) == NumberedBrick.Stone);
}

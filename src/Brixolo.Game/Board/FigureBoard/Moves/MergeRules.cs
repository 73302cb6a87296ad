namespace Brixolo.Game.Board;

/// <summary>What lines clear, what forms a group of one colour and what it is worth, over the plain grid.</summary>
public static class MergeRules
{
    public const int bricksToMerge = 2;

    /// <summary>A brick above this number bursts, into one star for each step beyond it.</summary>
    public const int MaxNumber = 4;
    public const int numberForStars = 6;
    public const int HighestNumber = 1000;

    static readonly Coords[] Sides = [Coords.Up, Coords.Down, Coords.Left, Coords.Right];
    static readonly Coords[] StoneSides = [Coords.Left, Coords.Right, Coords.Down, Coords.Up];

    public static int GetMergeNumberUpdate(int baseNumber, int mergedBlocks) =>
        baseNumber < numberForStars - 1 ? mergedBlocks + numberForStars - 3 : baseNumber + mergedBlocks - 1;

    public static int GetColorIndex(int number) => number - 1;

    public static int StarsOf(int number) => number - MaxNumber;

    public static bool IsStarNumber(int number) => number is >= numberForStars and <= HighestNumber;

    /// <summary>The cells of star bricks, column by column from the lower left.</summary>
    public static IEnumerable<Coords> StarBricks(BoardSketch grid) =>
        grid.Cells.Where(cell => IsStarNumber(grid[cell]));

    /// <summary>The full columns, then the full rows. A stone keeps both of its lines from clearing.</summary>
    public static List<Coords[]> FullLines(BoardSketch grid)
    {
        List<Coords[]> full = [];
        for (var x = 0; x < grid.Width; x++)
            AddIfFull(grid, new Coords(x, 0), Coords.Up, full);
        for (var y = 0; y < grid.Height; y++)
            AddIfFull(grid, new Coords(0, y), Coords.Right, full);
        return full;
    }

    /// <summary>Whether the brick on a cell has a neighbour of its colour to merge with.</summary>
    public static bool WouldMerge(BoardSketch grid, Coords cell) =>
        grid[cell] >= 0 && GroupOf(grid, cell).Count >= bricksToMerge;

    /// <summary>The cell, then every brick of its number that it touches, nearest first.</summary>
    public static List<Coords> GroupOf(BoardSketch grid, Coords cell) =>
        WaveAlgorithm.GetArea(cell, Beside, Matching(grid, cell));

    /// <summary>The shortest way through a group from one of its bricks to another, both ends included.</summary>
    public static List<Coords> WayThrough(BoardSketch grid, Coords from, Coords to) =>
        WaveAlgorithm.GetPath(from, to, Beside, Matching(grid, to));

    /// <summary>The stones that a brick leaving a cell breaks.</summary>
    public static IEnumerable<Coords> StonesBeside(BoardSketch grid, Coords cell) =>
        StoneSides.Select(side => cell + side).Where(beside => grid[beside] == BoardSketch.Stone);

    static Func<Coords, bool> Matching(BoardSketch grid, Coords cell)
    {
        var number = grid[cell];
        return other => grid[other] == number;
    }

    // Cells outside read as a number no brick has, so they never join a group.
    static IEnumerable<Coords> Beside(Coords cell) => Sides.Select(side => cell + side);

    static void AddIfFull(BoardSketch grid, Coords start, Coords step, List<Coords[]> full)
    {
        var cell = start;
        while (grid[cell] >= 0)
            cell += step;
        if (grid[cell] != BoardSketch.Outside)
            return;
        List<Coords> line = [];
        for (cell = start; grid[cell] != BoardSketch.Outside; cell += step)
            line.Add(cell);
        full.Add([.. line]);
    }
}

namespace Brixolo.Game.Board;

/// <summary>The cells a last chance clears on a board of numbers, so that a lost game can go on.</summary>
public static class LastChanceCells
{
    /// <summary>
    /// Rows are cleared from the middle, or from the top on a board whose bricks come in at the top; a blast
    /// covers the 3 × 3 block around the middle. Only cells that hold a number are named.
    /// </summary>
    /// <param name="numberAt">The number in a cell, or none for an empty one.</param>
    public static List<Coords> Of(
        int width,
        int height,
        LastChance chance,
        Func<Coords, int?> numberAt,
        bool fromTop = false
    )
    {
        var count = chance.LinesCount;
        var firstRow = fromTop ? height - count : (height - count) / 2;
        var middle = new Coords(width / 2, height / 2);
        Func<Coords, int, bool> cleared = chance.LastChanceType switch
        {
            LastChanceType.Numbers => (_, number) => number <= chance.MaxNumber,
            LastChanceType.CrossLines => (cell, _) => cell.Y == middle.Y || cell.X == middle.X,
            LastChanceType.LinesHorizontal => (cell, _) => cell.Y >= firstRow && cell.Y < firstRow + count,
            LastChanceType.LinesVertical => (cell, _) =>
                cell.X >= (width - count) / 2 && cell.X < (width - count) / 2 + count,
            _ => (cell, _) => Math.Abs(cell.X - middle.X) <= 1 && Math.Abs(cell.Y - middle.Y) <= 1,
        };
        List<Coords> cells = [];
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            if (numberAt(new(x, y)) is { } number && cleared(new(x, y), number))
                cells.Add(new(x, y));
        return cells;
    }

    public static List<Coords> Of(NumberGrid grid, LastChance chance, bool fromTop = false) =>
        Of(
            grid.Width,
            grid.Height,
            chance,
            cell => grid[cell] == NumberGrid.Empty ? null : grid[cell],
            fromTop
        );

    public static void Clear(NumberGrid grid, IEnumerable<Coords> cells)
    {
        foreach (var cell in cells)
            grid[cell] = NumberGrid.Empty;
    }
}

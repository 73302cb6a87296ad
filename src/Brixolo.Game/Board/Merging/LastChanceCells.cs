namespace Brixolo.Game.Board;

/// <summary>The cells a last chance clears on a grid of numbers, so that a lost game can go on.</summary>
public static class LastChanceCells
{
    /// <summary>
    /// Rows are cleared from the middle, or from the top on a board whose bricks come in at the top; a blast
    /// covers the 3 × 3 block around the middle.
    /// </summary>
    public static List<Coords> Of(NumberGrid grid, LastChance chance, bool fromTop = false)
    {
        var (width, height, count) = (grid.Width, grid.Height, chance.LinesCount);
        var firstRow = fromTop ? height - count : (height - count) / 2;
        var middle = new Coords(width / 2, height / 2);
        Func<Coords, bool> cleared = chance.LastChanceType switch
        {
            LastChanceType.Numbers => cell => grid[cell] <= chance.MaxNumber,
            LastChanceType.CrossLines => cell => cell.Y == height / 2 || cell.X == width / 2,
            LastChanceType.LinesHorizontal => cell => cell.Y >= firstRow && cell.Y < firstRow + count,
            LastChanceType.LinesVertical => cell =>
                cell.X >= (width - count) / 2 && cell.X < (width - count) / 2 + count,
            _ => cell => Math.Abs(cell.X - middle.X) <= 1 && Math.Abs(cell.Y - middle.Y) <= 1,
        };
        return [.. grid.Cells.Where(cell => grid[cell] != NumberGrid.Empty && cleared(cell))];
    }

    public static void Clear(NumberGrid grid, IEnumerable<Coords> cells)
    {
        foreach (var cell in cells)
            grid[cell] = NumberGrid.Empty;
    }
}

namespace Brixolo.Game.Modes.SumTen;

/// <summary>A cell that takes the whole of its row, its column or both, because they come to ten.</summary>
public sealed record Ten(Coords Target, int Lines, List<Coords> Cells);

/// <summary>The sums of the rows and columns, and which line of ten goes next.</summary>
public static class SumTenLines
{
    // Asked of every cell after each ten, so summed without a query.
    public static int RowSum(NumberGrid grid, int y)
    {
        var sum = 0;
        for (var x = 0; x < grid.Width; x++)
            sum += grid[x, y];
        return sum;
    }

    public static int ColumnSum(NumberGrid grid, int x)
    {
        var sum = 0;
        for (var y = 0; y < grid.Height; y++)
            sum += grid[x, y];
        return sum;
    }

    /// <summary>The bricks of the cell's row and column that come to exactly ten, the target left out.</summary>
    public static Ten? Lines(NumberGrid grid, Coords target)
    {
        if (
            grid[target] == NumberGrid.Empty
            || (
                RowSum(grid, target.Y) != SumTenNumbers.MaxNumber
                && ColumnSum(grid, target.X) != SumTenNumbers.MaxNumber
            )
        )
            return null;
        List<Coords> cells = [];
        var lines = 0;
        foreach (var line in new[] { Row(grid, target.Y), Column(grid, target.X) })
            if (line.Sum(cell => grid[cell]) == SumTenNumbers.MaxNumber)
            {
                cells.AddRange(line);
                lines++;
            }
        return lines == 0
            ? null
            : new Ten(target, lines, [.. cells.Distinct().Where(cell => cell != target)]);
    }

    /// <summary>After a drop the placed bricks are asked in their order; a cell where two lines cross wins.</summary>
    public static Ten? AfterDrop(NumberGrid grid, IEnumerable<Coords> placed) => Best(grid, placed);

    /// <summary>Over the whole grid, column by column from the lower left.</summary>
    public static Ten? OnGrid(NumberGrid grid) => TenAt(grid, BestOnGrid(grid));

    /// <summary>Whether any line comes to ten, asked after every ten without gathering the next.</summary>
    public static bool HasTen(NumberGrid grid) => BestOnGrid(grid).Lines > 0;

    static Chosen BestOnGrid(NumberGrid grid)
    {
        Chosen best = default;
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
            best = Better(best, grid, new Coords(x, y));
        return best;
    }

    /// <summary>The bricks walk into the target, which becomes a ten and vanishes.</summary>
    public static void Collapse(NumberGrid grid, Ten ten)
    {
        foreach (var cell in ten.Cells.Append(ten.Target))
            grid[cell] = NumberGrid.Empty;
    }

    /// <summary>
    /// The ten as a merge walk: every brick walks straight along its line into the target, the longest way first.
    /// </summary>
    public static MergeGroup Walk(Ten ten) =>
        new(
            ten.Target,
            SumTenNumbers.MaxNumber,
            [ten.Target, .. ten.Cells],
            [.. ten.Cells.Select(cell => Straight(cell, ten.Target))]
        );

    static List<Coords> Straight(Coords from, Coords to)
    {
        var step = new Coords(Math.Sign(to.X - from.X), Math.Sign(to.Y - from.Y));
        List<Coords> way = [];
        for (var cell = from; cell != to; way.Add(cell += step)) { }
        return way;
    }

    static Ten? Best(NumberGrid grid, IEnumerable<Coords> cells)
    {
        Chosen best = default;
        foreach (var cell in cells)
            best = Better(best, grid, cell);
        return TenAt(grid, best);
    }

    /// <summary>
    /// The cells are weighed by their count of lines alone, summed in place, and only the winner's ten is
    /// gathered: a line of ten would otherwise gather it again for each of its bricks.
    /// </summary>
    readonly record struct Chosen(Coords Cell, int Lines);

    static Chosen Better(Chosen best, NumberGrid grid, Coords cell) =>
        LinesOfTen(grid, cell) is var lines && lines > best.Lines ? new Chosen(cell, lines) : best;

    static Ten? TenAt(NumberGrid grid, Chosen best) => best.Lines == 0 ? null : Lines(grid, best.Cell);

    static int LinesOfTen(NumberGrid grid, Coords cell) =>
        grid[cell] == NumberGrid.Empty
            ? 0
            : (RowSum(grid, cell.Y) == SumTenNumbers.MaxNumber ? 1 : 0)
                + (ColumnSum(grid, cell.X) == SumTenNumbers.MaxNumber ? 1 : 0);

    static List<Coords> Row(NumberGrid grid, int y) =>
        [.. Enumerable.Range(0, grid.Width).Select(x => new Coords(x, y)).Where(cell => !grid.IsFree(cell))];

    static List<Coords> Column(NumberGrid grid, int x) =>
        [.. Enumerable.Range(0, grid.Height).Select(y => new Coords(x, y)).Where(cell => !grid.IsFree(cell))];
}

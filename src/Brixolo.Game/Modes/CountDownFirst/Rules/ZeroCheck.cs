namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// Clears the special bricks: a star brick pays its stars, a rainbow brick takes its column below and its row with
/// it, and the row two below as well once this check has paid two stars or more.
/// </summary>
public static class ZeroCheck
{
    public const int StarsForSecondRow = 2;

    /// <summary>The lanes of the special bricks cleared, one entry each, for the settling that follows.</summary>
    /// <param name="stack">Never looked at; a rainbow's cross spares only its two lowest cells.</param>
    public static List<int> Run(FirstGrid grid, TurnTally tally, IReadOnlyList<Coords> stack)
    {
        var lanes = tally.Buffers.Lanes();
        var stars = 0;
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
        {
            var cell = new Coords(x, y);
            if (stack.Contains(cell) || grid[cell] is not { } brick)
                continue;
            if (Numbers.IsStar(brick.Number))
            {
                tally.Destroy(grid, cell);
                stars += Numbers.StarsOf(brick.Number);
                lanes.Add(cell.X);
            }
            else if (Numbers.IsRainbow(brick.Number))
            {
                tally.Destroy(grid, cell);
                foreach (var crossed in Cross(grid, cell, stars >= StarsForSecondRow))
                    if (!Spared(stack, crossed) && grid[crossed] is not null)
                        tally.Destroy(grid, crossed);
                lanes.Add(cell.X);
            }
        }
        tally.Stars += stars;
        if (lanes.Count > 0)
            tally.Snap(grid);
        return lanes;
    }

    // The two lowest cells of the stack, whichever order its cells are listed in.
    static bool Spared(IReadOnlyList<Coords> stack, Coords cell) =>
        (stack.Count > 0 && stack[0] == cell) || (stack.Count > 1 && stack[1] == cell);

    /// <summary>Checks again after each settling, until no special brick is left off the stack.</summary>
    public static void ClearAll(FirstGrid grid, TurnTally tally, IReadOnlySet<Coords> stack)
    {
        while (HasWork(grid, stack))
        {
            var cells = tally.Buffers.Cells();
            cells.AddRange(stack);
            foreach (var lane in Run(grid, tally, cells))
                Settling.Run(grid, lane, tally, stack);
        }
    }

    /// <summary>Whether a check would clear anything now.</summary>
    public static bool HasWork(FirstGrid grid, IReadOnlyCollection<Coords> stack)
    {
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
            if (
                grid[x, y] is { Number: var number }
                && (Numbers.IsStar(number) || Numbers.IsRainbow(number))
                && !stack.Contains(new Coords(x, y))
            )
                return true;
        return false;
    }

    static IEnumerable<Coords> Cross(FirstGrid grid, Coords at, bool secondRow)
    {
        for (var y = at.Y - 1; y >= 0; y--)
            yield return new Coords(at.X, y);
        foreach (var cell in Row(grid, at.X, at.Y))
            yield return cell;
        if (secondRow && at.Y - 2 >= 0)
            foreach (var cell in Row(grid, at.X, at.Y - 2))
                yield return cell;
    }

    static IEnumerable<Coords> Row(FirstGrid grid, int x, int y)
    {
        for (var k = x - 1; k >= 0; k--)
            yield return new Coords(k, y);
        for (var k = x + 1; k < grid.Width; k++)
            yield return new Coords(k, y);
    }
}

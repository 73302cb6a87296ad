namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The targeting booster: the tapped brick goes, and the board settles around its lane.</summary>
public static class Targeting
{
    /// <summary>Whether the brick there can be taken: any settled brick, none of the falling stack.</summary>
    public static bool Takes(FirstGrid grid, Coords cell, FirstStack? stack) =>
        grid.Contains(cell) && grid[cell] is not null && stack?.Cells.Contains(cell) != true;

    public static TurnTally Strike(FirstGrid grid, Coords cell, FirstStack? stack)
    {
        var tally = new TurnTally();
        tally.Destroy(grid, cell);
        tally.Snap(grid);
        Settle(grid, cell.X, tally, stack);
        return tally;
    }

    /// <summary>What every booster that changes settled bricks ends with: the passes, then each special brick.</summary>
    public static void Settle(FirstGrid grid, int lane, TurnTally tally, FirstStack? stack)
    {
        var cells = (stack?.Cells ?? []).ToHashSet();
        Settling.Run(grid, lane, tally, cells);
        while (ZeroCheck.HasWork(grid, cells))
            foreach (var cleared in ZeroCheck.Run(grid, tally, [.. cells]))
                Settling.Run(grid, cleared, tally, cells);
    }
}

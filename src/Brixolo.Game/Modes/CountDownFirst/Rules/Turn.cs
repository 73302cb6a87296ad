namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>A whole turn after a stack lands: its merges, then every special brick cleared and settled.</summary>
public static class Turn
{
    /// <summary>A continue keeps the three bottom rows and clears what stands above them.</summary>
    public const int RowsKeptByContinue = 3;

    static readonly HashSet<Coords> NoStack = [];

    public static TurnTally Resolve(FirstGrid grid, FirstStack landed) =>
        Resolve(grid, landed, new TurnTally());

    /// <summary>The same turn, tallied into a tally the caller keeps, emptied first.</summary>
    public static TurnTally Resolve(FirstGrid grid, FirstStack landed, TurnTally tally)
    {
        tally.Reset();
        Landing.Land(grid, landed, tally);
        // The landed stack is board like any other now, so a special brick it made clears in this turn.
        ZeroCheck.ClearAll(grid, tally, NoStack);
        return tally;
    }

    /// <summary>Any brick in the second row from the top, in any lane, ends the game.</summary>
    public static bool IsOver(FirstGrid grid)
    {
        for (var lane = 0; lane < grid.Width; lane++)
            if (grid[lane, grid.GameOverRow] is not null)
                return true;
        return false;
    }

    /// <summary>Clears every brick above the kept rows. A fixed one among them counts towards the goal.</summary>
    public static TurnTally Continue(FirstGrid grid)
    {
        var tally = new TurnTally();
        foreach (var cell in grid.Filled().Where(cell => cell.Y >= RowsKeptByContinue).ToList())
            tally.Destroy(grid, cell);
        return tally;
    }
}

namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// A rising Journey board: every so many stacks each lane that has a brick coming, or a fixed brick low down,
/// moves up one row, and the row from below enters at the bottom.
/// </summary>
public static class Rising
{
    /// <summary>Whether the board rises after this many turns: after every <paramref name="moves"/>th. A level of no moves never rises.</summary>
    public static bool RisesAfter(int turns, int moves) => moves > 0 && turns > 0 && turns % moves == 0;

    /// <summary>The stacks still to land before the next rise, counted down from the level's moves.</summary>
    public static int StacksLeft(int turns, int moves) => moves - turns % moves;

    /// <summary>The board's rise number <paramref name="rises"/>; the rows below come round again once used up.</summary>
    public static TurnTally Rise(
        FirstGrid grid,
        IReadOnlyList<Piece?[]> below,
        int rises,
        IReadOnlyList<Coords> stack
    )
    {
        var coming = below.Count == 0 ? new Piece?[grid.Width] : below[rises % below.Count];
        var top = grid.Height - 3;
        for (var lane = 0; lane < grid.Width; lane++)
        {
            var lowest = coming[lane] is not null ? 0 : LowestFixed(grid, lane, top, stack);
            for (var row = top; row >= lowest; row--)
            {
                var cell = new Coords(lane, row);
                var above = new Coords(lane, row + 1);
                // A brick standing on the stack stays, and none is pushed into a cell that holds one.
                var standsOnStack = stack.Contains(new Coords(lane, row - 1));
                if (
                    grid[cell] is not { } piece
                    || stack.Contains(cell)
                    || standsOnStack
                    || grid[above] is not null
                )
                    continue;
                grid[above] = piece;
                grid[cell] = null;
            }
            if (grid[lane, 0] is null && coming[lane] is { } entering)
                grid[lane, 0] = entering;
        }
        var tally = new TurnTally();
        var cells = stack.ToHashSet();
        // What the rise brings together settles as a turn does, special bricks and all.
        Settling.Run(grid, 0, tally, cells);
        ZeroCheck.ClearAll(grid, tally, cells);
        return tally;
    }

    // A lane with nothing coming moves only from its lowest fixed brick up, and not at all without one.
    static int LowestFixed(FirstGrid grid, int lane, int top, IReadOnlyList<Coords> stack) =>
        Enumerable
            .Range(0, top + 1)
            .Where(row => grid[lane, row] is { Fixed: true } && !stack.Contains(new Coords(lane, row)))
            .DefaultIfEmpty(grid.Height)
            .Min();
}

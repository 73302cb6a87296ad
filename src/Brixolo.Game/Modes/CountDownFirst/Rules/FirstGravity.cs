namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>Which bricks fall when holes open below them.</summary>
public enum Fall
{
    /// <summary>Every brick, fixed ones and the landed stack included: the fall after a first brick's merge.</summary>
    Whole,

    /// <summary>Loose bricks only; a fixed brick stays and holds up what stands on it.</summary>
    Loose,

    /// <summary>Loose bricks off the stack cells, and none of them into a stack cell: the board-wide settling.</summary>
    Settle,
}

public static class FirstGravity
{
    /// <summary>Lanes from the left, rows from the bottom: each brick drops to the foot of the gap under it.</summary>
    /// <returns>The cells that received a brick, in scan order.</returns>
    public static List<Coords> Drop(FirstGrid grid, Fall fall, IReadOnlySet<Coords> stack) =>
        Drop(grid, fall, stack, []);

    /// <summary>The same fall, its cells written into a list the caller keeps.</summary>
    public static List<Coords> Drop(FirstGrid grid, Fall fall, IReadOnlySet<Coords> stack, List<Coords> moved)
    {
        // The board settles before each brick of a sweep is merged from, so the scan keeps no list of its own.
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
        {
            var cell = new Coords(x, y);
            if (grid[cell] is not { } brick || !Falls(brick, cell, fall, stack))
                continue;
            var foot = cell;
            while (foot.Y > 0 && grid[foot.X, foot.Y - 1] is null)
                foot = new Coords(foot.X, foot.Y - 1);
            if (foot == cell || (fall == Fall.Settle && stack.Contains(foot)))
                continue;
            grid[cell] = null;
            grid[foot] = brick;
            moved.Add(foot);
        }
        return moved;
    }

    static bool Falls(Piece brick, Coords cell, Fall fall, IReadOnlySet<Coords> stack) =>
        fall switch
        {
            Fall.Whole => true,
            Fall.Loose => !brick.Fixed,
            _ => !brick.Fixed && !stack.Contains(cell),
        };
}

/*
 * Tells settling whether a pair is left to merge: the board check asks lane by lane, the lane
 * check asks At cell by cell, and both stop at the first hit.
 */
namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>Whether a brick has an equal neighbour to merge with. A stack cell beside it ends the look.</summary>
public static class Partners
{
    /// <summary>
    /// The order decides the answer: an equal brick on the left with the stack on the right gives
    /// true, the two swapped give false.
    /// </summary>
    static readonly Coords[] Looks = [Coords.Left, Coords.Right, Coords.Down, Coords.Up];

    public static bool At(FirstGrid grid, Coords cell, IReadOnlySet<Coords> stack)
    {
        if (grid[cell] is not { } brick || stack.Contains(cell))
            return false;
        foreach (var step in Looks)
        {
            var next = cell + step;
            if (!grid.Contains(next))
                continue;
            if (stack.Contains(next))
                return false;
            if (grid[next]?.Number == brick.Number)
                return true;
        }
        return false;
    }

    public static bool AnyOnBoard(FirstGrid grid, IReadOnlySet<Coords> stack)
    {
        for (var lane = 0; lane < grid.Width; lane++)
            if (AnyInLane(grid, lane, stack))
                return true;
        return false;
    }

    /// <summary>
    /// The partner may stand in a neighbouring lane, since At looks sideways too.
    /// </summary>
    public static bool AnyInLane(FirstGrid grid, int lane, IReadOnlySet<Coords> stack)
    {
        for (var row = 0; row < grid.Height; row++)
            if (At(grid, new Coords(lane, row), stack))
                return true;
        return false;
    }
}

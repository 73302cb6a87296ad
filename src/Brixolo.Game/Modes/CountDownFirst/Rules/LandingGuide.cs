namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>Where one brick of the stack comes to rest, and whether it lands so high that the game ends.</summary>
public readonly record struct Spot(Coords Cell, bool Warned);

/// <summary>Where the stack would come to rest if it fell straight down from where it is.</summary>
public static class LandingGuide
{
    /// <summary>Where a stack sent down a lane comes to rest, its own cells left out.</summary>
    public static Coords Landing(FirstGrid grid, FirstStack stack, int lane)
    {
        var row = grid.Height - stack.Count;
        while (row > 0 && (grid[lane, row - 1] is null || stack.Holds(new(lane, row - 1))))
            row--;
        return new Coords(lane, row);
    }

    /// <summary>One spot for each brick of the stack, the bottom brick's first.</summary>
    public static IReadOnlyList<Spot> Spots(FirstGrid grid, FirstStack stack)
    {
        var landing = Landing(grid, stack, stack.Lane);
        return
        [
            .. Enumerable
                .Range(0, stack.Count)
                .Select(brick => SpotOf(grid, landing, brick))
                .Where(spot => grid.Contains(spot.Cell)),
        ];
    }

    /// <summary>
    /// One brick's spot above the landing cell, which may stand above the board. A brick that rests in the row
    /// that ends the game, or above it, ends it.
    /// </summary>
    public static Spot SpotOf(FirstGrid grid, Coords landing, int brick)
    {
        var cell = landing with { Y = landing.Y + brick };
        return new Spot(cell, cell.Y >= grid.GameOverRow);
    }
}

namespace Brixolo.Game.Modes.Powers;

/// <summary>Where the falling brick may go. It is not part of the grid until it lands.</summary>
public static class PowersFall
{
    /// <summary>Every brick comes in at the top of the middle column.</summary>
    public static Coords SpawnCell(Coords size) => new(size.X / 2, size.Y - 1);

    public static bool CanFall(NumberGrid grid, Coords falling) => grid.IsFree(falling + Coords.Down);

    /// <summary>A step sideways into a wall or a brick is no step.</summary>
    public static Coords Move(NumberGrid grid, Coords falling, int column)
    {
        var to = falling with { X = column };
        return grid.IsFree(to) ? to : falling;
    }

    /// <summary>A tapped lane is reached only along a free run of its row; otherwise the brick stays.</summary>
    public static Coords TapMove(NumberGrid grid, Coords falling, int column)
    {
        var step = Math.Sign(column - falling.X);
        for (var x = falling.X + step; step != 0 && x != column + step; x += step)
            if (!grid.IsFree(falling with { X = x }))
                return falling;
        return Move(grid, falling, column);
    }

    /// <summary>The game is over when the merges leave the spawn cell taken.</summary>
    public static bool IsOver(NumberGrid grid) => !grid.IsFree(SpawnCell(grid.Size));
}

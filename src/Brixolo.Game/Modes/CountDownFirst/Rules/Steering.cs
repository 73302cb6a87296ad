namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>Where the stack may go sideways: only through cells that are free for every one of its bricks.</summary>
public static class Steering
{
    /// <summary>The lane a tap sends the stack to, or none when a brick stands in the way.</summary>
    public static int? Tap(FirstGrid grid, FirstStack stack, int lane)
    {
        if (lane < 0 || lane >= grid.Width || lane == stack.Lane)
            return null;
        var step = Math.Sign(lane - stack.Lane);
        for (var x = stack.Lane + step; x != lane + step; x += step)
            if (!stack.Fits(grid, x, stack.Bottom))
                return null;
        return lane;
    }

    public static int? Shift(FirstGrid grid, FirstStack stack, int step) =>
        Tap(grid, stack, stack.Lane + step);
}

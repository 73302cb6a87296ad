namespace Brixolo.Game.Modes.CountDown;

/// <summary>Where a move of the player takes the stack. Nothing here looks at whether the board is busy.</summary>
public static class Steering
{
    /// <summary>
    /// A tapped lane: the stack goes there when the way is free, else it stays in its lane; either way it then
    /// drops. Nothing happens while the stack is in the left lane or the bottom row, as the game has always been.
    /// </summary>
    public static int? Tap(Lanes lanes, BrickStack stack, int lane)
    {
        if (lane < 0 || lane >= lanes.Width)
            return null;
        if (stack.Lane == 0 || stack.Lane > lanes.Width || stack.Row == 0 || stack.Row > lanes.Height)
            return null;
        var step = Math.Sign(lane - stack.Lane);
        for (var x = stack.Lane + step; x != lane + step; x += step)
            if (!stack.FitsIn(lanes, x))
                return stack.Lane;
        return lane;
    }

    /// <summary>A move of one lane to the side; a wall or a brick in the way stops it.</summary>
    public static int? Shift(Lanes lanes, BrickStack stack, int step) =>
        stack.FitsIn(lanes, stack.Lane + step) ? stack.Lane + step : null;
}

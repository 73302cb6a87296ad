namespace Brixolo.Game.Modes.CountDown;

/// <summary>Rows per second: the slow fall by itself, and the fast fall once the player has dropped the stack.</summary>
public readonly record struct FallSpeeds(float downspeed, float fallSpeed)
{
    public static readonly FallSpeeds Standard = new(downspeed: 0.5f, fallSpeed: 16);

    /// <summary>Classic quickens the slow fall with every stage.</summary>
    public static float ForStage(int stage) => Math.Min(0.1f * stage + 0.1f, 10);
}

/// <summary>
/// Times the fall. A slow stack glides between rows; a dropped one jumps a whole row at a time. At most one row is
/// taken a frame, so a long frame leaves the rest for the next.
/// </summary>
public sealed class FallClock
{
    // A frame woken for a pixel can come a hair before it, on a sum of frame times.
    const float PixelTolerance = 1e-3f;

    public float timeSinceMoveDown;

    /// <summary>How far below its row the stack is drawn, as a fraction of a row.</summary>
    public float Glide { get; private set; }

    /// <summary>
    /// <see cref="Glide"/> down to the last whole pixel, so that the frames between two pixels move nothing and
    /// leave the loop asleep until <see cref="UntilMoved"/>.
    /// </summary>
    public float GlideInPixels(float pixelsPerRow) =>
        pixelsPerRow <= 0 ? Glide : MathF.Floor(Glide * pixelsPerRow + PixelTolerance) / pixelsPerRow;

    /// <summary>Whether the stack should try to fall one row in this frame.</summary>
    public bool Tick(float seconds, bool dropped, FallSpeeds speeds)
    {
        timeSinceMoveDown += seconds;
        var step = 1 / (dropped ? speeds.fallSpeed : speeds.downspeed);
        var falls = timeSinceMoveDown >= step;
        if (falls)
            timeSinceMoveDown -= step;
        Glide = dropped ? 0 : speeds.downspeed * timeSinceMoveDown;
        return falls;
    }

    /// <summary>
    /// Seconds until the stack's picture next changes: it falls a row, or glides one pixel lower. Until then a frame
    /// would draw what is already shown.
    /// </summary>
    public float UntilMoved(bool dropped, FallSpeeds speeds, float pixelsPerRow)
    {
        var untilRow = 1 / (dropped ? speeds.fallSpeed : speeds.downspeed) - timeSinceMoveDown;
        if (dropped || pixelsPerRow <= 0)
            return untilRow;
        var perPixel = 1 / (speeds.downspeed * pixelsPerRow);
        return MathF.Min(untilRow, perPixel - timeSinceMoveDown % perPixel);
    }

    public void Reset()
    {
        timeSinceMoveDown = 0;
        Glide = 0;
    }
}

namespace Brixolo.Bench;

/// <summary>What each frame of a run took, in milliseconds and in managed bytes.</summary>
sealed record Run(double[] Times, long[] Bytes)
{
    public double Median => MedianOf(Times);

    public static double MedianOf(IEnumerable<double> values) => Percentile(values, 0.5);

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }
}

/// <summary>Times frames as the window runs them: input, update and, when something changed, drawing.</summary>
sealed class Meter : IDisposable
{
    public const int Width = 1080;
    public const int Height = 1920;

    // Enough draws for the floor's median to shrug off a preempted one, and few enough to stay beside its round.
    const int FloorDraws = 25;

    static readonly SKImageInfo Info = new(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    readonly SKSurface surface = SKSurface.Create(Info);
    readonly SKImage floorImage = FloorImage();

    public static DriveOptions FullSize(BoardChoice? board = null) =>
        new() { Size = (Width, Height), Board = board ?? Boards.Default };

    /// <summary>Drawing one opaque full-screen image, a number of times.</summary>
    public double[] Floor()
    {
        var times = Time(
            FloorDraws,
            _ => surface.Canvas.DrawImage(floorImage, 0, 0, SKSamplingOptions.Default)
        ).Times;
        QuickestFloor = Math.Min(QuickestFloor, times.Min());
        return times;
    }

    /// <summary>
    /// The floor's quickest draw in the whole run. It is the same work every time and load only adds to it, so
    /// every row is set against this one figure rather than against the draws that fell beside it.
    /// </summary>
    public double QuickestFloor { get; private set; } = double.MaxValue;

    public void Draw(Driver game, bool whole = false)
    {
        if (game.Runtime.Renderer.NeedsDraw)
            game.Runtime.Renderer.Draw(surface.Canvas, holdsLastPicture: !whole);
    }

    /// <summary>
    /// The input is given the frame's number, counted from the first. Giving it is not timed, since a bot that
    /// plays may think or step the game for a while; the game's handling of it is.
    /// </summary>
    public Run Frames(
        Driver game,
        int count,
        Action<Driver, int>? input = null,
        bool whole = false,
        int first = 0,
        string? profile = null
    ) => Time(count, _ => Draw(game.Step(), whole), frame => input?.Invoke(game, first + frame), profile);

    public void Dispose()
    {
        floorImage.Dispose();
        surface.Dispose();
    }

    static SKImage FloorImage()
    {
        using var source = SKSurface.Create(Info.WithAlphaType(SKAlphaType.Opaque));
        source.Canvas.Clear(SKColors.SlateBlue);
        return source.Snapshot();
    }

    /// <summary>Milliseconds a frame, or millions of instructions where they are counted.</summary>
    public static string Unit => Instructions.AreCounted ? "M instructions" : "ms";

    static Run Time(int count, Action<int> frame, Action<int>? before = null, string? profile = null)
    {
        if (Instructions.AreCounted)
            return new(Instructions.Count(count, frame, before, profile), new long[count]);
        var run = new Run(new double[count], new long[count]);
        for (var i = 0; i < count; i++)
        {
            before?.Invoke(i);
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), ThreadClock.Now());
            frame(i);
            run.Times[i] = ThreadClock.Now() - start;
            run.Bytes[i] = GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        return run;
    }
}

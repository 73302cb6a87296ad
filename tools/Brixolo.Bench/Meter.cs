using System.Diagnostics;

namespace Brixolo.Bench;

/// <summary>What each frame of a run took, in milliseconds and in managed bytes.</summary>
sealed record Run(double[] Times, long[] Bytes)
{
    public double Median => Percentile(Times, 0.5);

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

    static readonly SKImageInfo Info = new(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    readonly SKSurface surface = SKSurface.Create(Info);

    /// <summary>Taken again beside each measure, since it moves with whatever else the machine is doing.</summary>
    public double Floor()
    {
        using var source = SKSurface.Create(Info.WithAlphaType(SKAlphaType.Opaque));
        source.Canvas.Clear(SKColors.SlateBlue);
        using var image = source.Snapshot();
        return Time(100, _ => surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default)).Median;
    }

    public void Draw(Driver game, bool whole = false)
    {
        if (game.Runtime.Renderer.NeedsDraw)
            game.Runtime.Renderer.Draw(surface.Canvas, holdsLastPicture: !whole);
    }

    public Run Frames(Driver game, int count, Action<Driver, int>? input = null, bool whole = false) =>
        Time(
            count,
            frame =>
            {
                input?.Invoke(game, frame);
                Draw(game.Step(), whole);
            }
        );

    public void Dispose() => surface.Dispose();

    static Run Time(int count, Action<int> frame)
    {
        var run = new Run(new double[count], new long[count]);
        for (var i = 0; i < count; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame(i);
            run.Times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            run.Bytes[i] = GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        return run;
    }
}

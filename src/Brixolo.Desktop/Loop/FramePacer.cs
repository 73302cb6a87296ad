namespace Brixolo.Desktop.Loop;

/// <summary>Measures frames, and sleeps out what is left of each.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;
    const float SlowestRate = 60;
    const float FastestRate = 165;

    ulong frameStart = SDL_GetTicksNS();
    ulong deadline = SDL_GetTicksNS();

    /// <summary>Returns the seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = SDL_GetTicksNS();
        return (float)((frameStart - previous) / NanosecondsPerSecond);
    }

    public void SleepOutFrame(float framesPerSecond = SlowestRate)
    {
        // Counting from the last deadline keeps oversleeping from adding up. A late frame is not made up for.
        var now = SDL_GetTicksNS();
        var period = (ulong)(NanosecondsPerSecond / Math.Clamp(framesPerSecond, SlowestRate, FastestRate));
        deadline = Math.Max(deadline + period, now);
        if (deadline > now)
            SDL_DelayNS(deadline - now);
    }
}

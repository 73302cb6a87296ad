namespace Brixolo.Desktop.Loop;

/// <summary>Measures frames, and sleeps out what is left of each, or longer while nothing moves.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;
    const float SlowestRate = 60;
    const float FastestRate = 165;

    // What watches the clock asks for its own wake-up; this bounds only what the calendar does while the game
    // sleeps, such as the clock being set past midnight.
    const double LongestRest = 60;

    ulong frameStart = SDL_GetTicksNS();
    ulong deadline = SDL_GetTicksNS();
    ulong rested;

    /// <summary>Returns the seconds since the previous frame began, and how many of them were rested.</summary>
    public (float Seconds, float Rested) BeginFrame()
    {
        var previous = frameStart;
        frameStart = SDL_GetTicksNS();
        var seconds = (float)((frameStart - previous) / NanosecondsPerSecond);
        var restedSeconds = (float)(rested / NanosecondsPerSecond);
        rested = 0;
        return (seconds, restedSeconds);
    }

    public void SleepOutFrame(float framesPerSecond = SlowestRate)
    {
        // Counting from the last deadline keeps oversleeping from adding up. A late frame is not made up for.
        var now = SDL_GetTicksNS();
        deadline = Math.Max(deadline + Period(framesPerSecond), now);
        if (deadline > now)
            SDL_DelayNS(deadline - now);
    }

    static ulong Period(float framesPerSecond) =>
        (ulong)(NanosecondsPerSecond / Math.Clamp(framesPerSecond, SlowestRate, FastestRate));

    /// <summary>Waits for input for as long as the game stays still, or sleeps out the frame if that is less.</summary>
    public unsafe void Rest(double stillness, float framesPerSecond = SlowestRate)
    {
        // What is due before the next frame would come waits for that frame. Later than that, the wait ends
        // when it is due: a stack that moves a pixel every frame and a half is woken for each pixel, not for
        // every frame.
        var untilFrame = (double)(long)(deadline + Period(framesPerSecond) - SDL_GetTicksNS());
        if (stillness < Math.Max(untilFrame / NanosecondsPerSecond, 1 / FastestRate))
        {
            SleepOutFrame(framesPerSecond);
            return;
        }
        // Whole milliseconds rounded up, so that the wait that set the time is due on waking.
        var start = SDL_GetTicksNS();
        SDL_WaitEventTimeout(null, (int)Math.Ceiling(Math.Min(stillness, LongestRest) * 1000));
        deadline = SDL_GetTicksNS();
        rested = deadline - start;
    }
}

namespace Brixolo.Engine.Timing;

/// <summary>Waits that belong to no node and so outlive their scene.</summary>
public static class Tasks
{
    public static Wait Delay(float seconds) => new(WaitClock.Game, seconds, default);

    public static Wait NextFrame() => new(WaitClock.Real, 0, default);

    /// <summary>Lets a step run on by itself. Without this its exception would go unseen.</summary>
    public static void Forget(this Task step)
    {
        if (step.IsCompleted)
            Report(step);
        else
            step.GetAwaiter().UnsafeOnCompleted(() => Report(step));
    }

    /// <summary>Lets a step that may also be awaited run on by itself.</summary>
    public static void Forget(this ValueTask step) => step.AsTask().Forget();

    static void Report(Task step)
    {
        if (step.Exception?.InnerException is { } exception)
            Log.Exception(exception);
    }
}

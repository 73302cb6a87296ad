namespace Brixolo.Engine.Timing;

/// <summary>Frame time and the calendar, both from the runtime's replaceable clock.</summary>
public static class Time
{
    static Scheduler Scheduler => Runtime.Current.Scheduler;

    /// <summary>How fast game time runs; 0 holds every scaled wait and tween.</summary>
    public static float Scale
    {
        get => Scheduler.Scale;
        set => Scheduler.Scale = value;
    }

    public static float Delta => Scheduler.Delta;
    public static float RealDelta => Scheduler.RealDelta;

    /// <summary>Seconds of game time since start-up.</summary>
    public static double Elapsed => Scheduler.GameTime;

    public static DateTime Now => Runtime.Current.Clock.GetLocalNow().DateTime;
    public static DateTime Today => Now.Date;
    public static DateTime UtcNow => Runtime.Current.Clock.GetUtcNow().UtcDateTime;
}

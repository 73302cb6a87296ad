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

    /// <summary>Seconds since start-up, whatever the time scale.</summary>
    public static double RealElapsed => Scheduler.RealTime;

    /// <summary>
    /// Asks for a frame within these seconds of game time, for a node that watches the clock in its update: a
    /// still game otherwise sleeps until input. Asked again on every frame that still needs it.
    /// </summary>
    public static void WakeIn(double seconds) => Scheduler.Wake(WaitClock.Game, seconds);

    /// <summary>As <see cref="WakeIn"/>, in real seconds, which stopped game time does not hold.</summary>
    public static void WakeInRealtime(double seconds) => Scheduler.Wake(WaitClock.Real, seconds);

    /// <summary>
    /// The calendar stops at these dates. A clock beyond them is wrong anyway, and a week or a month
    /// reckoned from a date near the ends of what a date can hold would fail.
    /// </summary>
    public static readonly DateTime Earliest = new(2000, 1, 1);
    public static readonly DateTime Latest = new DateTime(3000, 1, 1).AddTicks(-1);

    public static DateTime Now => Within(Runtime.Current.Clock.GetLocalNow().DateTime);
    public static DateTime Today => Now.Date;
    public static DateTime UtcNow => Within(Runtime.Current.Clock.GetUtcNow().UtcDateTime);

    static DateTime Within(DateTime date) =>
        new(Math.Clamp(date.Ticks, Earliest.Ticks, Latest.Ticks), date.Kind);
}

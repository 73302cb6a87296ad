namespace Brixolo.Engine.Timing;

/// <summary>Keeps game and real time, and resumes the waits whose time has come.</summary>
sealed class Scheduler
{
    // A sum of frame times can fall a hair short of the wait that it equals on paper.
    const double Tolerance = 1e-5;

    readonly PriorityQueue<Waiting, (double Deadline, long Order)> game = new();
    readonly PriorityQueue<Waiting, (double Deadline, long Order)> real = new();
    readonly List<(double Overdue, long Order, Waiting Waiting)> due = [];
    double realTime;
    long order;

    // A frame asked for without anything to resume, by what watches the clock in its update.
    double realWake = double.PositiveInfinity;
    double gameWake = double.PositiveInfinity;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double GameTime { get; private set; }
    public double RealTime => realTime;

    public void Add(WaitClock clock, float seconds, Lease lease, Action resume)
    {
        var (queue, now) = clock == WaitClock.Game ? (game, GameTime) : (real, realTime);
        queue.Enqueue(new Waiting(lease, resume), (now + (seconds > 0 ? seconds : 0), order++));
    }

    /// <summary>Asks for a frame once these seconds have passed; the sooner of several asked for stands.</summary>
    public void Wake(WaitClock clock, double seconds)
    {
        var at = (clock == WaitClock.Game ? GameTime : realTime) + Math.Max(seconds, 0);
        if (clock == WaitClock.Game)
            gameWake = Math.Min(gameWake, at);
        else
            realWake = Math.Min(realWake, at);
    }

    /// <summary>Real seconds until the first wait ends, which a scaled wait never does while game time stands still.</summary>
    public double UntilNextWait()
    {
        var soonest = realWake - realTime;
        if (real.TryPeek(out _, out var first))
            soonest = Math.Min(soonest, first.Deadline - realTime);
        var gameSoonest = gameWake;
        if (game.TryPeek(out _, out first))
            gameSoonest = Math.Min(gameSoonest, first.Deadline);
        if (Scale > 0)
            soonest = Math.Min(soonest, (gameSoonest - GameTime) / Scale);
        return Math.Max(soonest, 0);
    }

    /// <summary>What is due is settled here, so a wait begun during a frame never ends in it.</summary>
    public void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = seconds * Scale;
        realTime += RealDelta;
        GameTime += Delta;
        if (realWake <= realTime + Tolerance)
            realWake = double.PositiveInfinity;
        if (gameWake <= GameTime + Tolerance)
            gameWake = double.PositiveInfinity;
        Collect(real, realTime);
        Collect(game, GameTime);
        due.Sort(static (a, b) => (b.Overdue, a.Order).CompareTo((a.Overdue, b.Order)));
    }

    public void ResumeDue()
    {
        foreach (var (_, _, waiting) in due)
            if (waiting.Lease.Holds)
                Log.Guard(waiting.Resume);
        due.Clear();
    }

    void Collect(PriorityQueue<Waiting, (double Deadline, long Order)> queue, double now)
    {
        // Rounded to milliseconds, so that deadlines equal on paper are equal here, on either clock.
        while (queue.TryPeek(out _, out var key) && key.Deadline <= now + Tolerance)
            due.Add((Math.Round(now - key.Deadline, 3), key.Order, queue.Dequeue()));
    }

    readonly record struct Waiting(Lease Lease, Action Resume);
}

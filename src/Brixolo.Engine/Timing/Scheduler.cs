namespace Brixolo.Engine.Timing;

/// <summary>Keeps game and real time, and resumes the waits whose time has come.</summary>
sealed class Scheduler
{
    // A sum of frame times can fall a hair short of the wait that it equals on paper.
    const double Tolerance = 1e-5;

    readonly PriorityQueue<Waiting, (double Deadline, long Order)> game = new();
    readonly PriorityQueue<Waiting, (double Deadline, long Order)> real = new();
    readonly List<Waiting> due = [];
    double realTime;
    long order;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double GameTime { get; private set; }

    public void Add(WaitClock clock, float seconds, Lease lease, Action resume)
    {
        var (queue, now) = clock == WaitClock.Game ? (game, GameTime) : (real, realTime);
        queue.Enqueue(new Waiting(lease, resume), (now + Math.Max(seconds, 0), order++));
    }

    /// <summary>What is due is settled here, so a wait begun during a frame never ends in it.</summary>
    public void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = seconds * Scale;
        realTime += RealDelta;
        GameTime += Delta;
        Collect(real, realTime);
        Collect(game, GameTime);
    }

    public void ResumeDue()
    {
        foreach (var waiting in due)
            if (waiting.Lease.Holds)
                Log.Guard(waiting.Resume);
        due.Clear();
    }

    void Collect(PriorityQueue<Waiting, (double Deadline, long Order)> queue, double now)
    {
        while (queue.TryPeek(out _, out var key) && key.Deadline <= now + Tolerance)
            due.Add(queue.Dequeue());
    }

    readonly record struct Waiting(Lease Lease, Action Resume);
}

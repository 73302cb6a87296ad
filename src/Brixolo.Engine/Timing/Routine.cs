namespace Brixolo.Engine.Timing;

/// <summary>Waits of a node that can also be called off by hand, to restart or cancel one of its steps.</summary>
public sealed class Routine(Node owner)
{
    internal int Run { get; private set; }

    Lease Lease => Lease.WhileShown(owner) with { Routine = this, Run = Run };

    /// <summary>Ends every step that is waiting through this routine.</summary>
    public void Stop() => Run++;

    public Wait Delay(float seconds) => new(WaitClock.Game, seconds, Lease);

    public Wait DelayRealtime(float seconds) => new(WaitClock.Real, seconds, Lease);

    public Wait NextFrame() => DelayRealtime(0);
}

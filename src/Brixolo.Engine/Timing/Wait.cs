using System.Runtime.CompilerServices;

namespace Brixolo.Engine.Timing;

enum WaitClock
{
    Game,
    Real,
}

/// <summary>An awaitable pause on the frame loop. A step whose lease has run out is never resumed.</summary>
public readonly struct Wait : INotifyCompletion
{
    readonly WaitClock clock;
    readonly float seconds;
    readonly Lease lease;

    internal Wait(WaitClock clock, float seconds, Lease lease)
    {
        this.clock = clock;
        this.seconds = seconds;
        this.lease = lease;
    }

    public bool IsCompleted => false;

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Then(continuation);

    /// <summary>A delayed call, for steps too small to be a method.</summary>
    public void Then(Action action) => Runtime.Current.Scheduler.Add(clock, seconds, lease, action);
}

/// <summary>What must still be true for a wait to resume. The default always holds.</summary>
readonly record struct Lease(Node? Owner, int? Spell, Routine? Routine = null, int Run = 0)
{
    public bool Holds =>
        Owner is null
        || (
            !Owner.IsDestroyed
            && (Spell is null || (Owner.IsShown && Owner.Life.Spell == Spell))
            && (Routine is null || Routine.Run == Run)
        );

    public static Lease WhileShown(Node owner) => new(owner, owner.Life.Spell);

    public static Lease WhileAlive(Node owner) => new(owner, null);
}

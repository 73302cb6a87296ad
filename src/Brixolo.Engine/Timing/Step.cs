using System.Runtime.CompilerServices;

namespace Brixolo.Engine.Timing;

/// <summary>
/// A step on the frame loop that nobody awaits, written as an async method that returns it. It runs to its first
/// wait at once and goes on as each wait ends; an exception ends it and is logged, where a task would keep it for
/// someone to ask. Once over, its frame is kept for the next step of the same method, so that a step taken on
/// every move allocates nothing.
/// </summary>
[AsyncMethodBuilder(typeof(StepBuilder))]
public readonly struct Step;

/// <summary>Builds a <see cref="Step"/> for the compiler.</summary>
public struct StepBuilder
{
    IStepFrame? frame;

    public static StepBuilder Create() => default;

    public readonly Step Task => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public readonly void SetResult() => frame?.End();

    public readonly void SetException(Exception exception)
    {
        Log.Exception(exception);
        frame?.End();
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(FrameOf(ref machine).Resume);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.UnsafeOnCompleted(FrameOf(ref machine).Resume);

    /// <summary>The step's frame, taken at its first wait; a step over before any wait needs none.</summary>
    StepFrame<TMachine> FrameOf<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine
    {
        if (frame is StepFrame<TMachine> taken)
            return taken;
        var kept = StepFrame<TMachine>.Take();
        // Set before the machine is copied in, so that the copy's builder ends this frame.
        frame = kept;
        kept.Machine = machine;
        return kept;
    }
}

interface IStepFrame
{
    void End();
}

/// <summary>The state of one method's step between its waits, and the one call that goes on with it.</summary>
sealed class StepFrame<TMachine> : IStepFrame
    where TMachine : IAsyncStateMachine
{
    [ThreadStatic]
    static Stack<StepFrame<TMachine>>? spare;

    public TMachine Machine = default!;
    public readonly Action Resume;
    bool isOver;

    StepFrame() => Resume = GoOn;

    public static StepFrame<TMachine> Take() => spare?.TryPop(out var kept) == true ? kept : new();

    public void End() => isOver = true;

    /// <summary>Put aside only once the machine has returned, since it ends from inside its own call.</summary>
    void GoOn()
    {
        Machine.MoveNext();
        if (!isOver)
            return;
        (Machine, isOver) = (default!, false);
        (spare ??= []).Push(this);
    }
}

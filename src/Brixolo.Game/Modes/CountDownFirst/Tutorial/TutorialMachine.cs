namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// Runs one script of the table: the step now, whether its gate is open, and what a press or a landing did.
/// A step is first shown, then waits at its gate; a press that fits the gate passes it. Nothing is queued: a
/// press that comes early, or fits no gate, is refused.
/// </summary>
public sealed class TutorialMachine
{
    enum Phase
    {
        Showing,
        Waiting,
        Passed,
    }

    readonly TutorialStep[] steps;
    int index;
    Phase phase;

    public TutorialMachine(int start, TutorialStep[]? steps = null)
    {
        this.steps = steps ?? TutorialScript.Steps;
        index = Array.FindIndex(this.steps, step => step.Number == start);
        if (index < 0)
            throw new ArgumentOutOfRangeException(nameof(start), start, "No script starts at this step.");
    }

    public TutorialStep Current => steps[index];

    /// <summary>The gate the step waits at now; none while it is still showing, or once it is passed.</summary>
    public StepGate? Awaits => phase == Phase.Waiting ? Current.Gate : null;

    /// <summary>The drop runs only once a player has passed a drop step's gate, until its turn has played out.</summary>
    public bool HoldsDrop => !(Current.Gate == StepGate.Drop && phase == Phase.Passed);

    /// <summary>The step has shown all it shows: its gate is open now.</summary>
    public void Open()
    {
        if (phase == Phase.Showing && Current.Gate is StepGate.Drop or StepGate.Caption or StepGate.Booster)
            phase = Phase.Waiting;
    }

    /// <summary>A press, taken when it fits the gate the step waits at. A passed caption or booster step gives way at once.</summary>
    public bool Press(StepGate gate)
    {
        if (Awaits != gate)
            return false;
        phase = Phase.Passed;
        return true;
    }

    /// <summary>The step after a passed gate or a finished wait; none once the script has ended.</summary>
    public TutorialStep? Advance()
    {
        if (Current.Gate == StepGate.End || (Current.Gate != StepGate.Time && phase != Phase.Passed))
            return null;
        index++;
        phase = Phase.Showing;
        return Current;
    }

    /// <summary>A turn has played out: the step after the drop that sent it, or none when no drop was passed.</summary>
    public TutorialStep? Landed() => Current.Gate == StepGate.Drop ? Advance() : null;
}

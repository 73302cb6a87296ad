/*
 * Walks TutorialMachine through its scripts. A step must be opened before its gate takes a press;
 * after that Advance, or Landed for a drop, moves on and returns the next step, or null when the
 * machine has to stay. Most tests get their machine from At, which brings it to the step under
 * test with that step still unopened.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The tutorial's step machine: which press passes which step, and what comes after.</summary>
public class TutorialMachineTests
{
    public static TheoryData<int, StepGate, bool> Presses =>
        new()
        {
            { 1, StepGate.Drop, true },
            { 1, StepGate.Caption, false },
            { 1, StepGate.Booster, false },
            { 22, StepGate.Caption, true },
            { 22, StepGate.Booster, false },
            { 23, StepGate.Booster, true },
            { 23, StepGate.Drop, false },
        };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Only_the_gate_a_shown_step_waits_at_takes_a_press_and_an_early_press_is_not_kept(
        int step,
        StepGate press,
        bool taken
    )
    {
        var machine = At(step);
        // This press comes before Open and is refused. It must not count later either, so the step
        // still needs a press of its own.
        Assert.False(machine.Press(press));

        machine.Open();

        Assert.Equal(taken, machine.Press(press));
        // Once passed, the gate takes no second press.
        Assert.False(machine.Press(press));
    }

    [Fact]
    public void A_drop_gives_way_when_its_turn_has_played_out_and_lets_the_stack_fall_till_then()
    {
        var machine = At(1);
        machine.Open();
        Assert.True(machine.HoldsDrop);
        // The stack has not been let go yet, so a landing does not move the machine on.
        Assert.Null(machine.Landed());

        machine.Press(StepGate.Drop);

        Assert.False(machine.HoldsDrop);
        Assert.Equal(2, machine.Landed()?.Number);
        Assert.True(machine.HoldsDrop);
    }

    [Fact]
    public void A_lesson_runs_its_timed_steps_through_and_stops_at_its_end()
    {
        var machine = At(23);
        Assert.Null(machine.Advance());
        machine.Open();
        machine.Press(StepGate.Booster);

        List<int?> passed = [machine.Advance()?.Number, machine.Advance()?.Number, machine.Advance()?.Number];

        Assert.Equal([24, 25, 26], passed);
        Assert.Null(machine.Advance());
        Assert.Equal(StepWork.LessonDone, machine.Current.Work);
    }

    [Fact]
    public void Every_script_starts_at_its_own_step()
    {
        Assert.Equal(
            [1, 21, 31],
            new[] { 0, 1, 2 }.Select(type => new TutorialMachine(TutorialScript.StartOf(type)).Current.Number)
        );
        // Steps 1, 21 and 31 start a script; 20 does not, so the constructor refuses it.
        Assert.Throws<ArgumentOutOfRangeException>(() => new TutorialMachine(20));
    }

    /// <summary>A machine walked through its script up to the step.</summary>
    static TutorialMachine At(int step)
    {
        // Takes the last lesson that starts at or before the step, which needs BoosterLessons.All
        // in rising order of Start, or step 1 if there is none; step 23 is reached from 21. The
        // step must lie in that script, since the loop ends only on its number.
        var machine = new TutorialMachine(
            BoosterLessons.All.LastOrDefault(lesson => lesson.Start <= step)?.Start ?? 1
        );
        while (machine.Current.Number != step)
        {
            machine.Open();
            machine.Press(machine.Current.Gate);
            machine.Advance();
        }
        return machine;
    }
}

namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first game on the board: each stack waits for a tap, which sends it where its step points.</summary>
public sealed partial class FirstBoard
{
    public override string TutorialLesson =>
        "Equal bricks merge and count down, and two 1s make a star brick.";

    public int TutorialStep => stacks - 1;

    /// <summary>The lane of the step whose stack waits for its tap.</summary>
    public int? Guided => guideWaits ? TutorialScript.At(stacks - 1)?.Lane : null;

    void ShowStep()
    {
        if (TutorialScript.At(stacks - 1) is not { } step || stack is null)
        {
            guideWaits = false;
            guide?.End();
            return;
        }
        guideWaits = true;
        var landing = LandingGuide.Landing(grid, stack, step.Lane);
        guide?.Show(step, view.Position + view.PositionOf(landing));
    }

    /// <summary>A tap on the caption or on any lane, once nothing else holds the board.</summary>
    public void FollowGuide()
    {
        if (Lesson is not null)
        {
            FollowLesson();
            return;
        }
        if (Guided is not { } lane)
            return;
        guideWaits = false;
        if (Holds.Any)
        {
            guideWaits = true;
            return;
        }
        guide?.Release();
        driver.Send(lane);
    }

    /// <summary>Skipping counts as done, as the end does: the first game leads on to the Journey, a lesson back.</summary>
    public void SkipTutorial()
    {
        if (Lesson is not null)
        {
            EndLesson();
            return;
        }
        if (TutorialProgress.IsFirstTime)
            AppStats.LogEvent_AppStats_EventTutorial_skip_step(stacks);
        TutorialProgress.Complete();
        (guideWaits, isGoingHome) = (false, true);
        SoundManager.Instance.PlayEffect(SoundList.firework_1);
        CtrUI.instance?.exits.OnClick_Start_AfterTutorial();
    }
}

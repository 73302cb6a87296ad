namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The tutorials on the board: the machine keeps the script's step and its gate; this node shows each step,
/// does its work, and hands the machine the player's presses and the turns that play out.
/// </summary>
public sealed partial class FirstBoard
{
    /// <summary>Seconds from a step's start to its work, the last caption gone.</summary>
    const float StepLead = 0.5f;

    /// <summary>Seconds from a drop step's work to its landing hint.</summary>
    const float HintDelay = 0.55f;

    /// <summary>Seconds from a step's work until its gate opens, so that a hurried tap does not pass it unread.</summary>
    const float GateDelay = 1.5f;

    TutorialMachine? script;

    /// <summary>Steps are counted only while the first game has never been done; its win, a turn before its last step, marks it.</summary>
    bool logsSteps;

    void StartScript()
    {
        script = new TutorialMachine(TutorialScript.StartOf(GameManager.Instance.tutorialType));
        logsSteps = TutorialProgress.IsFirstTime;
    }

    /// <summary>The tutorial's step now; 0 outside a tutorial.</summary>
    public int StepTutorial => script?.Current.Number ?? 0;

    /// <summary>The gate the tutorial's step waits at now, or none.</summary>
    public StepGate? TutorialAwaits => script?.Awaits;

    /// <summary>The lane of the step whose stack waits for its tap.</summary>
    public int? Guided =>
        dailyWaits ? DailyBoards.TutorialLane
        : script?.Awaits == StepGate.Drop ? script.Current.Lane
        : null;

    /// <summary>A tutorial shows no booster but the one a lesson's step offers, with the one it gives.</summary>
    public void ShowTutorialRow()
    {
        if (gameMode == PlayMode.Tutorial)
            boosters.row.ShowOnly(script?.Current.Work == StepWork.Offer ? Lesson?.Booster : null, left: 1);
    }

    async Task RunStep(TutorialStep step)
    {
        var machine = script;
        // A restarted or ended tutorial leaves the steps it was showing behind.
        bool StillAt() => script == machine && machine?.Current == step;
        guide?.HideCaption();
        await Delay(StepLead);
        if (!StillAt())
            return;
        if (step.Logged && logsSteps)
            AppStats.LogEvent_AppStats_EventTutorial_step(step.Number);
        var work = Work(step);
        if (step.Line is { } line)
            ShowLine(StillAt, step, TutorialScript.Lines[line]).Forget();
        if (step.Gate == StepGate.Drop)
            ShowLanding(StillAt, step).Forget();
        if (step.Gate == StepGate.Time)
        {
            await Delay(step.After);
            await work;
            if (StillAt() && machine!.Advance() is { } next)
                RunStep(next).Forget();
            return;
        }
        await work;
        await Delay(GateDelay);
        if (StillAt())
            machine!.Open();
    }

    Task Work(TutorialStep step) =>
        step.Work switch
        {
            StepWork.Pile => LayPile(),
            StepWork.Offer => Offer(),
            StepWork.Target => Strike(),
            StepWork.Shuffle => Shuffle(),
            StepWork.Fireworks => Fireworks(),
            StepWork.FirstDone => CompleteFirstGame(),
            StepWork.LessonDone => EndLesson(),
            _ => Task.CompletedTask,
        };

    async Task ShowLine(Func<bool> stillAt, TutorialStep step, CaptionLine line)
    {
        await Delay(line.Wait);
        if (!stillAt())
            return;
        guide?.ShowLine(line, inLesson: Lesson is not null);
        if (step.Gate == StepGate.Caption)
            guide?.PointAtCaption();
        else if (step.Gate == StepGate.Booster && Lesson is not null)
            guide?.PointDownAt(boosters.row.SlotOnBoard(Lesson.Booster));
    }

    async Task ShowLanding(Func<bool> stillAt, TutorialStep step)
    {
        await Delay(HintDelay);
        if (!stillAt() || stack is not { } falling)
            return;
        var landing = LandingGuide.Landing(grid, falling, step.Lane);
        guide?.PointAtLanding(falling.Numbers[0], view.Position + view.PositionOf(landing));
    }

    /// <summary>A tap on the caption: it passes a caption step, and drops a drop step's stack as a lane tap does.</summary>
    public void TapCaption()
    {
        if (script?.Awaits == StepGate.Drop)
            FollowGuide();
        else if (script?.Press(StepGate.Caption) == true)
            PassGate();
    }

    /// <summary>A tap on any lane while a drop step waits: the stack falls where the step points.</summary>
    public void FollowGuide()
    {
        if (dailyWaits)
        {
            FollowDailyGuide();
            return;
        }
        if (Guided is not { } lane || HeldBy(script: false).Any || !script!.Press(StepGate.Drop))
            return;
        guide?.Release();
        driver.Send(lane);
    }

    /// <summary>The lesson's booster was pressed at the step that asks for it. Every other press is held back.</summary>
    public void PressInLesson(FirstBooster booster)
    {
        if (Lesson?.Booster == booster && script?.Press(StepGate.Booster) == true)
            PassGate();
    }

    void PassGate()
    {
        guide?.Release();
        if (script?.Advance() is { } next)
            RunStep(next).Forget();
    }

    /// <summary>A drop step's turn has played out: the script goes on with the stack that came in.</summary>
    void OnTutorialTurn()
    {
        if (script?.Landed() is { } next)
            RunStep(next).Forget();
        OfferDailyDrop();
    }
}

namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>What a step waits for before it gives way to the next.</summary>
public enum StepGate
{
    /// <summary>A tap on any lane or on the caption: the stack falls where the step points, and its turn plays out.</summary>
    Drop,

    /// <summary>A tap on the caption.</summary>
    Caption,

    /// <summary>A press of the lesson's booster.</summary>
    Booster,

    /// <summary>Its own wait, and its work shown to the end.</summary>
    Time,

    /// <summary>Nothing: the script is over.</summary>
    End,
}

/// <summary>What a step does to the board as it begins.</summary>
public enum StepWork
{
    None,

    /// <summary>The lesson's pile replaces the board; the stack stays over it.</summary>
    Pile,

    /// <summary>The lesson's booster shown with the one it gives.</summary>
    Offer,

    Target,
    Shuffle,

    /// <summary>What the booster left counts down, to fireworks.</summary>
    Fireworks,

    /// <summary>The first game is done: its keys are written and the board celebrates.</summary>
    FirstDone,

    /// <summary>The lesson is done: counted as seen, and back to the mode it came from.</summary>
    LessonDone,
}

/// <summary>One caption line, shown <paramref name="Wait"/> seconds into its step's work; the call to press a booster is yellow.</summary>
public sealed record CaptionLine(string Text, float Wait, bool Urges = false);

/// <summary>One numbered step: its caption line, its gate, its work, and for a drop the lane and what falls.</summary>
public sealed record TutorialStep(
    int Number,
    StepGate Gate,
    int? Line = null,
    StepWork Work = StepWork.None,
    float After = 0,
    int Lane = FirstStack.EntryLane,
    int[]? Deal = null,
    bool Logged = true
);

/// <summary>
/// The three scripts of the board, as one table of numbered steps: the first game (1 to 7), where each stack
/// counts the middle lane down by one until two 1s make a star brick, and the two booster lessons (21 to 26 and
/// 31 to 36).
/// </summary>
public static class TutorialScript
{
    /// <summary>The first game's lines wait for the stack to be seen; a lesson's come at once.</summary>
    const float FirstGameLine = 0.5f;
    const float LessonLine = 0.25f;

    public static readonly Dictionary<int, CaptionLine> Lines = new()
    {
        [2] = new("Tap to drop it where the hand points: equal bricks merge and count down", FirstGameLine),
        [3] = new("Equal bricks side by side merge too", FirstGameLine),
        [5] = new("The target booster takes one brick away, and the rest fall into its place", LessonLine),
        [6] = new("Press it to take the 2 between the two 7s", LessonLine, Urges: true),
        [7] = new("The shuffle swaps bricks that have no equal beside them", LessonLine),
        [8] = new("Press it and watch the pile find its pairs", LessonLine, Urges: true),
    };

    // csharpier-ignore-start
    public static readonly TutorialStep[] Steps =
    [
        new( 1, StepGate.Drop,    Line: 2,                                   Deal: [7]),
        new( 2, StepGate.Drop,    Line: 3,                         Lane: 3,  Deal: [6]),
        new( 3, StepGate.Drop,    Line: 2,                                   Deal: [5]),
        new( 4, StepGate.Drop,    Line: 2,                                   Deal: [4]),
        new( 5, StepGate.Drop,    Line: 2,                                   Deal: [3]),
        new( 6, StepGate.Drop,    Line: 2,                                   Deal: [2]),
        new( 7, StepGate.End,     Work: StepWork.FirstDone),

        new(21, StepGate.Time,    Work: StepWork.Pile,       After: 0.5f),
        new(22, StepGate.Caption, Line: 5, Work: StepWork.Offer),
        new(23, StepGate.Booster, Line: 6, Work: StepWork.Offer),
        new(24, StepGate.Time,    Work: StepWork.Target,     After: 2.5f),
        new(25, StepGate.Time,    Work: StepWork.Fireworks,  After: 0.25f),
        new(26, StepGate.End,     Work: StepWork.LessonDone, Logged: false),

        new(31, StepGate.Time,    Work: StepWork.Pile,       After: 0.5f),
        new(32, StepGate.Caption, Line: 7, Work: StepWork.Offer),
        new(33, StepGate.Booster, Line: 8, Work: StepWork.Offer),
        new(34, StepGate.Time,    Work: StepWork.Shuffle,    After: 4.5f),
        new(35, StepGate.Time,    Work: StepWork.Fireworks,  After: 3.5f),
        new(36, StepGate.End,     Work: StepWork.LessonDone, Logged: false),
    ];
    // csharpier-ignore-end

    /// <summary>The first game's start: a 1 and a 7 on the bottom row, in the grid like any brick.</summary>
    public static FirstGrid Board() => FirstPicture.Parse(". 1 7 . .");

    /// <summary>The step a tutorial type starts at.</summary>
    public static int StartOf(int type) => BoosterLessons.Of(type)?.Start ?? Steps[0].Number;

    /// <summary>What falls in the step, or none where the step deals nothing of its own.</summary>
    public static int[]? DealOf(int step) => Steps.FirstOrDefault(row => row.Number == step)?.Deal;
}

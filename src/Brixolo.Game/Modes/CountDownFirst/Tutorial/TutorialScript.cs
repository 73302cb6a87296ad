namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>One guided drop of the first game: what the caption says, the lane it points at, and what falls.</summary>
public sealed record TutorialStep(string Caption, int Lane, int[] Stack);

/// <summary>
/// The first game on this board: a 1 and a 7 on the bottom row, a 7 falling, and a lane for every stack, until the
/// two 1s make a star brick that pays the stars of the goal.
/// </summary>
public static class TutorialScript
{
    public static readonly TutorialStep[] Steps =
    [
        new("Drop the 7 on the 7: equal bricks merge and count down", 2, [7]),
        new("Side by side they merge too", 3, [6]),
        new("Three alike count down by two", 2, [5, 5]),
        new("Merges run on, and two 1s make a star brick that pays", 2, [3, 2]),
    ];

    public static FirstGrid Board() => FirstPicture.Parse(". 1 7 . .");

    /// <summary>The step that the stack now falling belongs to, or none once the script has run out.</summary>
    public static TutorialStep? At(int step) => step < Steps.Length ? Steps[step] : null;
}

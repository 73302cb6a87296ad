namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>What a booster lesson says before its booster is pressed; the second line is the call to press it.</summary>
public sealed record LessonLine(string Caption, bool Urges);

/// <summary>
/// A lesson on one booster: a fixed pile under a held 7, two lines with a hand over the booster's button, the
/// booster's work, and a short show before the player goes back to the mode they came from.
/// </summary>
/// <param name="Effect">Seconds from the press to the zero check, as long as the booster takes to show.</param>
/// <param name="Show">Seconds the cleared board shows before the lesson ends.</param>
public sealed record BoosterLesson(
    int Type,
    FirstBooster Booster,
    string Layout,
    LessonLine[] Lines,
    string DoneKey,
    float Effect,
    float Show
);

/// <summary>The two booster lessons, by the tutorial type that opens them.</summary>
public static class BoosterLessons
{
    public static readonly BoosterLesson Target = new(
        1,
        FirstBooster.Target,
        """
        . 1 . 1 .
        . 2 5 2 .
        1 5 7 5 1
        2 7 2 7 2
        """,
        [
            new("The target booster takes one brick away, and the rest fall into its place", false),
            new("Press it to take the 2 between the two 7s", true),
        ],
        "complete_tutorial_boosters_1",
        2.5f,
        0.25f
    );

    public static readonly BoosterLesson Shuffle = new(
        2,
        FirstBooster.Shuffle,
        """
        . 3 1 3 1
        3 4 2 4 3
        2 1 5 1 2
        1 5 7 5 1
        2 7 2 7 2
        """,
        [
            new("The shuffle swaps bricks that have no equal beside them", false),
            new("Press it and watch the pile find its pairs", true),
        ],
        "complete_tutorial_boosters_2",
        4.5f,
        3.5f
    );

    public static readonly BoosterLesson[] All = [Target, Shuffle];

    /// <summary>The lesson a tutorial type opens, or none for the first game.</summary>
    public static BoosterLesson? Of(int type) => All.FirstOrDefault(lesson => lesson.Type == type);

    /// <summary>The brick that stays held over the pile, and the one the preview shows after it.</summary>
    public static readonly int[] Falling = [7];
    public static readonly int[] Next = [6];

    /// <summary>The brick the target takes by itself: the lesson's board is fixed, so its aim is too.</summary>
    public static readonly Coords TargetCell = new(2, 0);

    /// <summary>Opens a lesson from wherever the player is; its end goes back to the mode played before.</summary>
    public static void Open(BoosterLesson lesson)
    {
        var game = GameManager.Instance;
        if (game.game_mode != PlayMode.Tutorial)
            game.game_mode_old = game.game_mode;
        game.tutorialType = lesson.Type;
        game.game_mode = PlayMode.Tutorial;
        PlayManager.Instance.LoadScene(Data.scene_play);
    }
}

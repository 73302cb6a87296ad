namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// A lesson on one booster: a fixed pile under a held 7, two lines with a hand over the booster's button, the
/// booster's work, and a short show before the player goes back to the mode they came from. Its steps are in
/// the script from <paramref name="Start"/> on.
/// </summary>
public sealed record BoosterLesson(int Type, FirstBooster Booster, int Start, string Layout, string DoneKey);

/// <summary>The two booster lessons, by the tutorial type that opens them.</summary>
public static class BoosterLessons
{
    public static readonly BoosterLesson Target = new(
        1,
        FirstBooster.Target,
        21,
        """
        . 1 . 1 .
        . 2 5 2 .
        1 5 7 5 1
        2 7 2 7 2
        """,
        "complete_tutorial_boosters_1"
    );

    public static readonly BoosterLesson Shuffle = new(
        2,
        FirstBooster.Shuffle,
        31,
        """
        . 3 1 3 1
        3 4 2 4 3
        2 1 5 1 2
        1 5 7 5 1
        2 7 2 7 2
        """,
        "complete_tutorial_boosters_2"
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

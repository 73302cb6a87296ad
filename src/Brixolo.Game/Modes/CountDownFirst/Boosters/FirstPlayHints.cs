namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The first time the bricks pile up, a hand points at the targeting booster; once they pile higher, at the
/// shuffle. Each shows once per player, and on the very first game each comes with one of its booster.
/// </summary>
public static class FirstPlayHints
{
    public const string TargetKey = "tutorial_booster_2";
    public const string ShuffleKey = "tutorial_booster_1";
    const string FirstPlayKey = "complete_first_play";

    /// <summary>The pile's top row from which the targeting booster is worth a look; the shuffle waits for more.</summary>
    const int HighTop = 3;

    /// <summary>The booster to point at for a settled pile topping out at <paramref name="top"/>, if any.</summary>
    public static FirstBooster? Due(PlayMode mode, int top, bool targetShown, bool shuffleShown) =>
        mode is not (PlayMode.Classic or PlayMode.DailyChallenge) ? null
        : !targetShown ? (top >= HighTop ? FirstBooster.Target : null)
        : !shuffleShown && top > HighTop ? FirstBooster.Shuffle
        : null;

    public static FirstBooster? Due(PlayMode mode, int top) =>
        Due(mode, top, Prefs.Current.HasKey(TargetKey), Prefs.Current.HasKey(ShuffleKey));

    /// <summary>Marks the hint as shown; on the first game ever the player gets one to use on it.</summary>
    public static bool Shown(FirstBooster booster)
    {
        Prefs.Current.SetInt(booster == FirstBooster.Target ? TargetKey : ShuffleKey, 0);
        if (booster == FirstBooster.Shuffle)
            Prefs.Current.SetInt(FirstPlayKey, 1);
        Prefs.Current.Save();
        return GameData.CountPlay == 0;
    }
}

namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The star brick's panel, for a tap on its well before the bar holds a whole charge: what it does, and once per
/// player a free try, since the bar fills slowly and a player should see the rainbow before working for it.
/// </summary>
static class StarBrickOffer
{
    public const string TriedKey = "tried_star_brick";
    const float TryGap = 190;

    public static bool CanTry => !Prefs.Current.HasKey(TriedKey);

    public static void MarkTried()
    {
        Prefs.Current.SetInt(TriedKey, 1);
        Prefs.Current.Save();
    }

    public static Node Build(Action tryNow, out Node tryButton)
    {
        var panel = BoosterHints.Panel(
            "Star brick",
            "Turns the stack\ninto rainbows",
            StarBrickStories.Turning(),
            StarBrickStories.Clearing()
        );
        panel.Add(
            Buttons
                .Primary("Try now", tryNow, Icons.Star)
                .At(Anchor.Bottom, 0, -TryGap)
                .As(out tryButton)
                .Named("TryStarBrick")
        );
        return panel;
    }
}

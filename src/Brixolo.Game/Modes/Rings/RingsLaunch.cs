namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// The ring edition: today's screens, the ring board in Classic, the Daily Challenge and the tutorial, and the
/// figure board's Journey, whose levels are made for it.
/// </summary>
public static class RingsLaunch
{
    static readonly LastChance CrossLines = new(LastChanceType.CrossLines);

    public static readonly Launch Launch = new(
        Launch.Standard.Scenes,
        [
            new("Rings_Classic", RingBoardScreen.Build) { lastChance = CrossLines },
            new("Rings_DailyChallenge", RingBoardScreen.Build) { lastChance = CrossLines },
            Launch.Standard.Presets[(int)PlayMode.Journey],
            new("Rings_Tutorial", RingBoardScreen.Build) { lastChance = CrossLines },
        ]
    );
}

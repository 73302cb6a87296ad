namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// The ring edition: today's screens, the ring board in Classic, the Daily Challenge and the tutorial, and the
/// figure board's Journey, whose levels are made for it.
/// </summary>
public static class RingsLaunch
{
    static readonly LastChance CrossLines = new(LastChanceType.CrossLines);

    public static readonly Launch Launch = Launch.Standard.Playing(
        "Tables/tips-rings.txt",
        Preset("Rings_Classic", PlayMode.Classic),
        Preset("Rings_DailyChallenge", PlayMode.DailyChallenge),
        Preset("Rings_Tutorial", PlayMode.Tutorial)
    );

    static GamePreset Preset(string name, PlayMode mode) =>
        new(name, RingBoardScreen.Build) { mode = mode, lastChance = CrossLines };
}

namespace Brixolo.Game.Modes.Tap;

/// <summary>
/// The tap board plays Classic, the Daily Challenge and the tutorial through the side-board flow. Journey is
/// the figure board's, whose levels are made for it.
/// </summary>
public static class TapLaunch
{
    public static readonly Coords Size = new(5, 5);

    /// <summary>The tap board's column of the side-board flow: stars are worth more, and the day sets its own goal.</summary>
    public static readonly SideRules Rules = new()
    {
        PointsPerStar = 1000,
        TallyLength = 50,
        DailyEvent = day => TapDaily.For(DateOnly.FromDateTime(day)).GoalStars,
        DailyTitle = "Star bricks",
        DailyTask = "Make star bricks of many stars",
    };

    static readonly LastChance CrossLines = new(LastChanceType.CrossLines);

    public static readonly Launch Launch = Launch.Standard.Playing(
        Preset("Board_Tap_Classic", PlayMode.Classic),
        Preset("Board_Tap_DailyChallenge", PlayMode.DailyChallenge),
        Preset("Board_Tap_Tutorial", PlayMode.Tutorial)
    );

    static GamePreset Preset(string name, PlayMode mode) =>
        new(name, () => TapBoardScreen.Build(name)) { mode = mode, lastChance = CrossLines };
}

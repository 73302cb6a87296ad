namespace Brixolo.Game.Modes.Tap;

/// <summary>
/// The tap board plays Classic, the Daily Challenge and the tutorial through the side-board flow. Journey is
/// the figure board's, whose levels are made for it.
/// </summary>
public static class TapLaunch
{
    public static readonly Coords Size = new(5, 5);

    /// <summary>
    /// The tap board's column of the side-board flow: stars are worth more, and the day of the challenge sets
    /// its threshold, its goal and the star bricks that count for it.
    /// </summary>
    public static SideRules Rules(DateTime day)
    {
        var daily = TapDaily.For(DateOnly.FromDateTime(day));
        return new()
        {
            PointsPerStar = 1000,
            TallyLength = 50,
            DailyEvent = _ => daily.GoalStars,
            DailyTitle = daily.Title,
            // The bar counts the star bricks, so the words need only say which count.
            DailyTask = $"Clear {daily.GoalStars} stars at once",
        };
    }

    static readonly LastChance CrossLines = new(LastChanceType.CrossLines);

    public static readonly Launch Launch = Launch.Standard.Playing(
        "Tables/tips-tap.txt",
        Preset("Board_Tap_Classic", PlayMode.Classic),
        Preset("Board_Tap_DailyChallenge", PlayMode.DailyChallenge),
        Preset("Board_Tap_Tutorial", PlayMode.Tutorial)
    );

    static GamePreset Preset(string name, PlayMode mode) =>
        new(name, () => TapBoardScreen.Build(name))
        {
            mode = mode,
            lastChance = CrossLines,
            BoosterConfigs = NumberBoard<GameState>.BrickBoosters,
        };
}

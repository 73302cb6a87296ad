namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board in Classic, the Daily Challenge and the Journey; its tutorial is still the figure board's.</summary>
public static class FirstLaunch
{
    public static readonly Launch Launch = Launch
        .Standard.WithOlderPopups(OlderPopupsScreen.Build)
        .Playing(
            new[] { PlayMode.Classic, PlayMode.DailyChallenge, PlayMode.Journey }.Select(
                mode => new GamePreset($"Drop_FirstCount_{mode}", () => new FirstBoard())
                {
                    // Its four boosters are the board's own row, not the shared one.
                    mode = mode,
                    BoosterConfigs = [],
                }
            )
        ) with
    {
        Tips = "Tables/tips-countdown-first.txt",
    };
}

namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board in all four play modes: its tutorial, Classic, the Daily Challenge and the Journey.</summary>
public static class FirstLaunch
{
    public static readonly Launch Launch = Launch
        .Standard.WithOlderPopups(OlderPopupsScreen.Build)
        .Playing(
            "Tables/tips-countdown-first.txt",
            Enum.GetValues<PlayMode>()
                .Select(mode => new GamePreset($"Drop_FirstCount_{mode}", () => new FirstBoard())
                {
                    // Its four boosters are the board's own row, not the shared one.
                    mode = mode,
                    BoosterConfigs = [],
                })
        );
}

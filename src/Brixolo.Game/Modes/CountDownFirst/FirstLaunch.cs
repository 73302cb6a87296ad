namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board in all four play modes: its tutorial, Classic, the Daily Challenge and the Journey.</summary>
public static class FirstLaunch
{
    // The hammer is this board's targeting booster; the undo takes back the last landing.
    static readonly BoosterConfig[] Boosters =
    [
        new(BoosterPreset.Of(BoosterType.ClearBrick)),
        new(BoosterPreset.Of(BoosterType.Undo)),
    ];

    public static readonly Launch Launch = Launch
        .Standard.WithOlderPopups(OlderPopupsScreen.Build)
        .Playing(
            Enum.GetValues<PlayMode>()
                .Select(mode => new GamePreset($"Drop_FirstCount_{mode}", () => new FirstBoard())
                {
                    mode = mode,
                    BoosterConfigs = Boosters,
                })
        ) with
    {
        Tips = "Tables/tips-countdown-first.txt",
    };
}

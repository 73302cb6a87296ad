namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board in Classic, the Daily Challenge and the Journey; its tutorial is still the figure board's.</summary>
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
            new[] { PlayMode.Classic, PlayMode.DailyChallenge, PlayMode.Journey }.Select(
                mode => new GamePreset($"Drop_FirstCount_{mode}", () => new FirstBoard())
                {
                    mode = mode,
                    BoosterConfigs = Boosters,
                }
            )
        );
}

namespace Brixolo.Game.Modes.CountDown;

/// <summary>The count-down board in all four play modes, with the boosters that suit falling stacks.</summary>
public static class CountDownLaunch
{
    static readonly BoosterConfig[] Boosters =
    [
        new(BoosterPreset.Of(BoosterType.Explosion)),
        new(BoosterPreset.Of(BoosterType.ClearBrick)),
        new(BoosterPreset.Of(BoosterType.Undo)),
    ];

    public static readonly Launch Launch = Launch.Standard.Playing(
        "Tables/tips-countdown.txt",
        Enum.GetValues<PlayMode>()
            .Select(mode => new GamePreset($"Board_CountDown_{mode}", () => new CountDownBoard())
            {
                mode = mode,
                BoosterConfigs = Boosters,
            })
    );
}

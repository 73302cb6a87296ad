namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board in Classic; the other modes keep their figure-board games for now.</summary>
public static class FirstLaunch
{
    // The hammer is this board's targeting booster; the undo takes back the last landing.
    static readonly BoosterConfig[] Boosters =
    [
        new(BoosterPreset.Of(BoosterType.ClearBrick)),
        new(BoosterPreset.Of(BoosterType.Undo)),
    ];

    public static readonly Launch Launch = Launch.Standard.Playing(
        new GamePreset("Drop_FirstCount_Classic", () => new FirstBoard())
        {
            mode = PlayMode.Classic,
            BoosterConfigs = Boosters,
        }
    );
}

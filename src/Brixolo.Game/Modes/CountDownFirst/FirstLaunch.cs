namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board in Classic; the other modes keep their figure-board games for now.</summary>
public static class FirstLaunch
{
    public static readonly Launch Launch = Launch.Standard.Playing(
        new GamePreset("Drop_FirstCount_Classic", () => new FirstBoard()) { mode = PlayMode.Classic }
    );
}

namespace Brixolo.Game.Modes.Powers;

/// <summary>The falling powers of two are a Classic game without end; their other modes are the figure board's.</summary>
public static class PowersLaunch
{
    /// <summary>The top three rows: the brick's way in is free again.</summary>
    static readonly LastChance TopRows = new(LastChanceType.LinesHorizontal, LinesCount: 3);

    public static readonly Launch Launch = Launch.Standard.Playing(
        "Tables/tips-powers.txt",
        new GamePreset("Board_Powers", PowersBoardScreen.Build)
        {
            mode = PlayMode.Classic,
            lastChance = TopRows,
            BoosterConfigs = NumberBoard<GameState>.BrickBoosters,
        }
    );
}

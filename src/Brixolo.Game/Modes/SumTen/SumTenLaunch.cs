namespace Brixolo.Game.Modes.SumTen;

/// <summary>The sum-to-ten board is a Classic game without end; its other modes are the figure board's.</summary>
public static class SumTenLaunch
{
    /// <summary>Three free rows take any figure.</summary>
    static readonly LastChance ThreeRows = new(LastChanceType.LinesHorizontal, LinesCount: 3);

    public static readonly Launch Launch = Launch.Standard.Playing(
        "Tables/tips-sumten.txt",
        new GamePreset("Board_SumTen", SumTenBoardScreen.Build)
        {
            mode = PlayMode.Classic,
            lastChance = ThreeRows,
        }
    );
}

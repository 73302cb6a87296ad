namespace Brixolo.Game.Modes.Pair;

/// <summary>The pair board is a Classic game without end; its other modes are the figure board's.</summary>
public static class PairLaunch
{
    public static readonly Launch Launch = Launch.Standard.Playing(
        "Tables/tips-pair.txt",
        new GamePreset("Board_Pair", PairBoardScreen.Build)
        {
            mode = PlayMode.Classic,
            lastChance = new LastChance(LastChanceType.CrossLines),
        }
    );
}

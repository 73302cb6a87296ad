namespace Brixolo.Game.Modes.Path;

/// <summary>
/// The path boards are Classic games without end. Their Daily Challenge, Journey and tutorial are the figure
/// board's, so that every home button leads to a game that ends.
/// </summary>
public static class PathLaunch
{
    const string Tips = "Tables/tips-path.txt";

    /// <summary>A cross always frees a way through the middle.</summary>
    static readonly LastChance Cross = new(LastChanceType.CrossLines);

    public static readonly Launch Square = Launch.Standard.Playing(
        Tips,
        new GamePreset("Board_Path", PathBoardScreen.Square)
        {
            mode = PlayMode.Classic,
            lastChance = Cross,
            BoosterConfigs = NumberBoard<GameState>.BrickBoosters,
        }
    );

    public static readonly Launch Hexagonal = Launch.Standard.Playing(
        Tips,
        new GamePreset("Board_HexPath", PathBoardScreen.Hexagonal)
        {
            mode = PlayMode.Classic,
            lastChance = Cross,
            BoosterConfigs = NumberBoard<GameState>.BrickBoosters,
        }
    );
}

namespace Brixolo.Game.App;

/// <summary>What a run of the game is made of: the builder of each scene, and the board of each play mode.</summary>
public sealed record Launch(IReadOnlyDictionary<string, Func<Node>> Scenes, IReadOnlyList<GamePreset> Presets)
{
    /// <summary>The playing tips that the adverts show away from a board, which speak of this launch's boards.</summary>
    public string Tips { get; init; } = GamePreset.StandardTips;

    public static readonly Launch Standard = new(
        new Dictionary<string, Func<Node>>
        {
            [Data.scene_splash] = SplashScreen.Build,
            [Data.scene_title] = TitleScreen.Build,
            [Data.scene_home] = HomeScreen.Build,
            [Data.scene_play] = PlayScreen.Build,
            [Data.scene_result] = ResultScreen.Build,
        },
        [
            new("Board_Classic", () => Board1010Screen.Build(Board1010Screen.StandardSide))
            {
                mode = PlayMode.Classic,
            },
            new("Board_DailyChallenge", () => Board1010Screen.Build(Board1010Screen.StandardSide))
            {
                mode = PlayMode.DailyChallenge,
            },
            new("Board_Journey", () => Board1010Screen.Build(Board1010Screen.JourneySide))
            {
                mode = PlayMode.Journey,
            },
            new("Board_Tutorial", () => Board1010Screen.Build(Board1010Screen.StandardSide))
            {
                mode = PlayMode.Tutorial,
            },
        ]
    );

    /// <summary>The board that plays a mode.</summary>
    public GamePreset PresetFor(PlayMode mode) => Presets.First(preset => preset.mode == mode);

    /// <summary>
    /// This launch with other boards in some modes, which speak of themselves in <paramref name="tips"/>. The
    /// modes that they leave out keep their board, and its tips.
    /// </summary>
    public Launch Playing(string tips, params IEnumerable<GamePreset> boards)
    {
        var own = boards.Select(board => board with { Tips = tips }).ToList();
        return this with
        {
            Tips = tips,
            Presets =
            [
                .. Presets.Select(kept => own.FirstOrDefault(board => board.mode == kept.mode) ?? kept),
            ],
        };
    }
}

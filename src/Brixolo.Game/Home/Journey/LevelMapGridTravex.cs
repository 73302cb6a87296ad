namespace Brixolo.Game.Home;

/// <summary>The Journey as a road that winds upwards, under the player's level and score.</summary>
public sealed class LevelMapGridTravex : Node
{
    /// <summary>Far beyond any real Journey; it only bounds a damaged count.</summary>
    const int MostLevels = 99_999;

    readonly RecyclingList<LevelMapRow> list;
    readonly StandingTexts texts;
    readonly Node scoreChip;
    int levelMax;
    int cleared;

    public LevelMapGridTravex(float width, float height)
    {
        list = new(
            Trail.Rise,
            () => new LevelMapRow(OnBoxClosed),
            (row, index) => row.Fill(levelMax - index, cleared, levelMax)
        )
        {
            Padding = (110, 20),
        };
        Commands = new DrawerCommandPanel(list);
        var chips = new Row(gap: 24)
        {
            Tiles.Chip(Icons.MapPin, "Cleared", Tiles.Value().As(out Label levelForYouText)),
            Tiles.Chip(Icons.Star, "Score", Tiles.Value().As(out Label scoreForYouText)).As(out scoreChip),
        };
        texts = new(
            levelForYouText,
            scoreForYouText,
            "",
            "LevelMap_levelForYou_old",
            "LevelMap_scoreForYou_old"
        );
        this.Sized(width, height)
            .With(list.Sized(width, height), chips.At(Anchor.Top).OnLayer(Layer.MapMarks), texts, Commands);
    }

    public DrawerCommandPanel Commands { get; }

    public void UpdatelevelForYouText()
    {
        var game = GameManager.Instance;
        if (!Prefs.Current.HasKey(JourneyProgress.Key))
            JourneyProgress.Completed = 0;
        game.levelForYou_LevelMapMax = levelMax = Math.Clamp(JourneyProgress.LevelMax(), 0, MostLevels);
        cleared = Math.Max(0, JourneyProgress.Completed);
        game.levelForYou_LevelMap = levelMax - cleared;
        game.scoreForYou_LevelMap = Prefs.Current.GetInt("LevelMap_scoreForYou");
        scoreChip.Active = game.scoreForYou_LevelMap != 0;

        var standing = new Standing(cleared, game.scoreForYou_LevelMap);
        if (PlayManager.Instance.sceneType == SceneType.Play && game.game_mode == PlayMode.Classic)
            texts.CountUp(standing);
        else
            texts.Show(standing);
        list.SetCount(levelMax);
    }

    protected override void OnEnable()
    {
        UpdatelevelForYouText();
        Commands.RequestScrollToSpecified_Level_Map_InitialShow();
    }

    // A chest looks claimed from its press on; if the box was merely closed, it is offered again.
    void OnBoxClosed() => NextFrame().Then(list.Refresh);
}

/*
 * Shows the Journey as a recycled list of LevelMapRow under a header with the cleared count and
 * the score. UpdatelevelForYouText reads the stored progress, copies it to GameManager and to two
 * fields, and then sets the list's length. The rows are filled from those fields, so they must be
 * current before the list is. Enabling the node refreshes everything and then asks the command
 * panel to scroll.
 */
namespace Brixolo.Game.Home;

/// <summary>The Journey as a road that winds upwards, under the player's level and score.</summary>
public sealed class LevelMapGridTravex : Node
{
    /// <summary>Far beyond any real Journey; it only bounds a damaged count.</summary>
    const int MostLevels = 99_999;
    const float HeaderHeight = 110;

    readonly RecyclingList<LevelMapRow> list;
    readonly StandingTexts texts;
    readonly Node score;
    /// <summary>
    /// Read by the row callback at each fill, so a change reaches the rows only when the list fills
    /// them again.
    /// </summary>
    int levelMax;
    int cleared;

    /// <param name="playNext">Runs when the next level is pressed on the map.</param>
    public LevelMapGridTravex(float width, float height, Action playNext)
    {
        // Index 0 is the highest level, so that the road climbs: with 50 levels, index 0 fills
        // level 50 and index 49 fills level 1.
        list = new(
            Trail.Rise,
            () => new LevelMapRow(playNext, OnBoxClosed),
            (row, index) => row.Fill(levelMax - index, cleared, levelMax)
        )
        {
            Padding = (90, 40),
        };
        Commands = new DrawerCommandPanel(list);
        var header = new Row(gap: 60)
        {
            new Amount(Icons.MapPin, Tiles.Value().As(out Label levelForYouText))
            {
                new Label("cleared", Lettering.Body).Hugging(),
            },
            new Amount(Icons.Star, Tiles.Value().As(out Label scoreForYouText)).As(out score),
        };
        texts = new(
            levelForYouText,
            scoreForYouText,
            "",
            "LevelMap_levelForYou_old",
            "LevelMap_scoreForYou_old"
        );
        this.Sized(width, height)
            .With(
                new Fill(Palette.Night, Corner.Large)
                    .Sized(width, height - HeaderHeight)
                    .Pivoted(Anchor.Bottom)
                    .At(Anchor.Bottom),
                new Fill(Palette.Night)
                    .Sized(width, HeaderHeight)
                    .Pivoted(Anchor.Top)
                    .At(Anchor.Top, 0, -HeaderHeight),
                list.Sized(width, height - HeaderHeight).Pivoted(Anchor.Bottom).At(Anchor.Bottom),
                header.At(Anchor.Top, 0, -HeaderHeight / 2),
                texts,
                Commands
            );
    }

    public DrawerCommandPanel Commands { get; }

    public void UpdatelevelForYouText()
    {
        var game = GameManager.Instance;
        if (!Prefs.Current.HasKey(JourneyProgress.Key))
            JourneyProgress.Completed = 0;
        // Bounds the field and GameManager's copy alike: a stored maximum of 120,000 becomes
        // 99,999, and a negative one becomes 0.
        game.levelForYou_LevelMapMax = levelMax = Math.Clamp(JourneyProgress.LevelMax(), 0, MostLevels);
        cleared = Math.Max(0, JourneyProgress.Completed);
        // Levels still to clear: 50 in all with 12 cleared leaves 38.
        game.levelForYou_LevelMap = levelMax - cleared;
        game.scoreForYou_LevelMap = Prefs.Current.GetInt("LevelMap_scoreForYou");
        // A score of zero hides its whole header entry, icon included.
        score.Active = game.scoreForYou_LevelMap != 0;

        var standing = new Standing(cleared, game.scoreForYou_LevelMap);
        // The numbers count up only in the play scene after a Classic game; elsewhere they are set
        // directly.
        if (PlayManager.Instance.sceneType == SceneType.Play && game.game_mode == PlayMode.Classic)
            texts.CountUp(standing);
        else
            texts.Show(standing);
        // Comes last, because filling a row reads levelMax and cleared.
        list.SetCount(levelMax);
    }

    protected override void OnEnable()
    {
        // The list needs its count before the scroll request that follows.
        UpdatelevelForYouText();
        Commands.RequestScrollToSpecified_Level_Map_InitialShow();
    }

    // A chest looks claimed from its press on; if the box was merely closed, it is offered again.
    void OnBoxClosed() => NextFrame().Then(list.Refresh);
}

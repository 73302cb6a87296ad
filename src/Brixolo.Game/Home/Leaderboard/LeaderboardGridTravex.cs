/*
 * Shows the simulated world ranking as a recycled list, with the player's own standing in a bar
 * below it. Each time the node is enabled, the rank is worked out again from the stored stars,
 * written to GameManager and Prefs, and shown in the bar. The rows read it from GameManager
 * through Player as they are filled, while the scroll commands read it from Prefs. Both copies
 * therefore have to be updated together.
 */
namespace Brixolo.Game.Home;

/// <summary>The list of a million ranks, above a bar with the player's own. It reads the rank whenever it is shown.</summary>
public sealed class LeaderboardGridTravex : Node
{
    const float BarHeight = 132;
    const float BarGap = 16;

    readonly RecyclingList<LeaderboardRow> list;
    readonly StandingTexts texts;

    public LeaderboardGridTravex(float width, float height)
    {
        // Indices start at 0 and ranks at 1, so the row at index 0 shows rank 1.
        list = new(
            LeaderboardRow.Height,
            () => new LeaderboardRow(width),
            (row, index) => row.Fill(index + 1, Player)
        );
        Commands = new DrawerCommandPanel(list);
        MyRank = new SlabButton(Hue.Violet, Commands.RequestSmoothScrollToSpecified_Rank_Home_Panel).Sized(
            width,
            BarHeight
        );
        MyRank.Face.With(
            new Picture(Icons.Podium, 64).At(Anchor.Left, 66, 6),
            new Label("", Lettering.Number, TextAlign.Left)
                .Sized(width / 2 - 120, 0)
                .Pivoted(Anchor.Left)
                .At(Anchor.Left, 120, 4)
                .As(out Label rankForYouText),
            new Label("", Lettering.Number, TextAlign.Right)
                .Sized(width / 2 - 140, 0)
                .Pivoted(Anchor.Right)
                .At(Anchor.Right, -116, 4)
                .As(out Label scoreForYouText),
            new Picture(Icons.Star, 72).At(Anchor.Right, -66, 6)
        );
        texts = new(
            rankForYouText,
            scoreForYouText,
            "#",
            "Leaderboard_rankForYou_old",
            "Leaderboard_scoreForYou_old"
        );
        this.Sized(width, height)
            .With(
                list.Sized(width, height - BarHeight - BarGap).Pivoted(Anchor.Top).At(Anchor.Top),
                MyRank.At(Anchor.Bottom, 0, BarHeight / 2),
                texts,
                Commands
            );
    }

    public DrawerCommandPanel Commands { get; }

    /// <summary>The bar; a press on it scrolls back to the player's row.</summary>
    public SlabButton MyRank { get; }

    static Standing Player =>
        new(GameManager.Instance.rankForYou_Lederboard, GameManager.Instance.scoreForYou_Lederboard);

    /// <summary>
    /// Derives the rank from the stars: 1,000 stars give 1,000,000 - 1,000 / 2 = 999,500.
    /// </summary>
    public void UpdateRankForYouText()
    {
        var game = GameManager.Instance;
        game.scoreForYou_Lederboard = Prefs.Current.GetInt(StarRecords.AllTimeKey);
        game.rankForYou_Lederboard = WorldRanking.RankOf(game.scoreForYou_Lederboard);
        Prefs.Current.SetInt(WorldRanking.RankKey, game.rankForYou_Lederboard);
        Prefs.Current.Save();
        // The bar counts up from the last stored standing only in a Classic or Journey game;
        // elsewhere the new one is written at once.
        if (
            PlayManager.Instance.sceneType == SceneType.Play
            && game.game_mode is PlayMode.Classic or PlayMode.Journey
        )
            texts.CountUp(Player);
        else
            texts.Show(Player);
        // Rows already on view were filled against the former rank, so they must be filled again.
        list.Refresh();
    }

    protected override void OnEnable()
    {
        // The order matters: the scroll below looks up the stored rank, and it ignores a row
        // outside the list, so the rank and the count must both be set first. Later showings keep
        // the count and the scroll position.
        UpdateRankForYouText();
        if (list.Count > 0)
            return;
        list.SetCount(WorldRanking.Players);
        Commands.RequestScrollToSpecified_Rank_InitialShow();
    }
}

/*
 * Lays out the result screen and fills the node fields of CtrResult and its three helpers,
 * ResultScores, ResultBonus and ExperienceBar. Build creates the CtrResult first, and the methods
 * below each build one block, storing through As the nodes that the logic will write to or
 * animate. Texts are mostly left empty and buttons at full size here; the Awake and Prepare
 * methods fill and shrink them before the reveal.
 */
namespace Brixolo.Game.PlayUi;

static class ResultScreen
{
    const float TileWidth = 244;
    const float TileGap = 19;
    /// <summary>
    /// Shared by the claim row and the exit row, which lie in the same place. The exits stay at
    /// scale 0 until the claims are gone or there is nothing to claim. Both rows come to the same
    /// width: 427 + 26 + 427 and 360 + 26 + 494 are each 880.
    /// </summary>
    const float ButtonsY = -730;

    public static Node Build()
    {
        var result = new CtrResult();
        // The arguments are evaluated before With is entered, so the fields stored by As are
        // filled by the time the result receives its children.
        return result.With(
            new Backdrop(),
            new Card("Game over")
            {
                Score(result.scores),
                Records(result.scores).As(out result.Object_Normal),
                new Row(TileGap)
                {
                    Tile(Icons.Star, "Stars", Figure().As(out result.textStars)).As(out result.starObject),
                    Tile(Icons.GiftViolet, "Stage", Figure().As(out result.textStageLevel))
                        .As(out result.StageLevelObject),
                    Tile(Icons.Coin, "Bonus", Figure().As(out result.bonus.textBonusCoin))
                        .As(out result.bonus.coinObject),
                },
                Experience(result.experience),
            }.At(0, 60),
            Claims(result.bonus).At(0, ButtonsY).As(out result.bonus.Group_BonusCoins),
            new Row(gap: 26)
            {
                Buttons
                    .Secondary("Home", result.Button_ClickHome, Icons.Home)
                    .Sized(360, Buttons.Height)
                    .As(out result.buttonHome),
                Buttons
                    .Primary("Play again", result.Button_ClickReplay, Icons.Restart)
                    .Sized(494, Buttons.Height)
                    .As(out result.buttonRestart),
            }.At(0, ButtonsY),
            result.scores,
            result.bonus,
            result.experience
        );
    }

    /// <summary>
    /// The ribbon is built at full size and hidden by ResultScores.Prepare, which sets its scale to
    /// 0 until a record is revealed.
    /// </summary>
    static Node Score(ResultScores scores) =>
        new Node
        {
            new Showcase(Icons.TrophyGold, 290).At(0, 115),
            new Picture(Icons.Ribbon) { new Label("NEW RECORD!", Lettering.Name).Sized(380, 0).At(0, 11) }
                .Sized(560, 140)
                .At(0, -20)
                .As(out scores.objRibon),
            new Label("0", Lettering.Score.Sized(150))
                .Sized(Card.InnerWidth, 0)
                .At(0, -165)
                .As(out scores.textScore),
        }.Sized(Card.InnerWidth, 480);

    /// <summary>
    /// CtrResult hides this whole row for a daily challenge, through Object_Normal, but only the
    /// best stage for a game that keeps no stars. The rank block is a button that opens the
    /// leaderboard or starts the sign-in.
    /// </summary>
    static Node Records(ResultScores scores) =>
        new Row(TileGap)
        {
            Record("Best score", Figure().As(out scores.textBestScore)),
            Record("Best stage", Figure().As(out scores.textBestLevel)).As(out scores.bestLevelObject),
            new FaceButton(
                scores.ShowLeaderBoard_High_Scores,
                new Fill(Hue.Violet.Lip, Corner.Medium).Stretched(),
                new Picture(Icons.ArrowRight, 36).Tinted(Palette.SoftText).At(78, 32),
                Headed("Rank", Figure().As(out scores.textMyRank))
            ).Sized(TileWidth, 150),
        };

    static Node Record(string name, Label figure) =>
        new Fill(Palette.Shelf, Corner.Medium) { Headed(name, figure) }.Sized(TileWidth, 150);

    static Node Tile(Sprite icon, string name, Label figure) =>
        new Well { new Picture(icon, 110).At(0, 62), Headed(name, figure).At(0, -62) }.Sized(TileWidth, 276);

    static Node Headed(string name, Label figure) =>
        new() { new Label(name, Lettering.Small.Colored(Palette.SoftText)).At(0, 32), figure.At(0, -22) };

    /// <summary>
    /// The text is 214 wide, 30 less than the tile, which leaves a margin of 15 on either side when
    /// it is centred.
    /// </summary>
    static Label Figure() => new Label("", Lettering.Number.Colored(Palette.Gold)).Sized(TileWidth - 30, 0);

    /// <summary>
    /// The level-up text starts both transparent and hidden, and LevelUp relies on both: it starts
    /// the fade only while the text is inactive, and fades it from 0 up to 1.
    /// </summary>
    static Node Experience(ExperienceBar bar) =>
        new Row(gap: 20)
        {
            new Label("Player level", Lettering.Detail).Hugging(),
            new Slab(Hue.Sky, Corner.Small)
            {
                new Label("", Lettering.Detail).Sized(70, 0).At(0, 3).As(out bar.textLv),
            }.Sized(88, 76),
            new ProgressBar(420, hue: Hue.Sky)
            {
                new Label("LEVEL UP!", Lettering.Outlined.Colored(Palette.Gold))
                    .At(0, -52)
                    .Faded(0)
                    .As(out bar.levelupText)
                    .Hidden(),
            }.As(out bar.slideExpBar),
        };

    /// <summary>
    /// The badge is made ahead of the row so that its label can be stored for the ratio, which
    /// ResultBonus.Prepare writes along with both amounts. Both buttons sit in one row, so hiding
    /// Group_BonusCoins after a claim removes them together.
    /// </summary>
    static Node Claims(ResultBonus bonus)
    {
        var ratio = new Badge("", 96);
        ratio.Label.As(out bonus.textBonusCoin_Ads_Ratio);
        return new Row(gap: 26)
        {
            Buttons
                .Secondary("Claim", bonus.Claim_bonusCoins)
                .Showing(
                    new Amount(Icons.Coin, new Label("", Lettering.Button).As(out bonus.textBonusCoin_Claim))
                )
                .Sized(427, Buttons.Height)
                .As(out bonus.buttonClaim),
            Buttons
                .Advert("Claim", bonus.Click_ClaimRewardAds)
                .Showing(new Label("", Lettering.Button).Hugging().As(out bonus.textBonusCoin_Claim_Ads))
                .Badged(ratio)
                .Sized(427, Buttons.Height)
                .As(out bonus.buttonClaim_Ads),
        };
    }
}

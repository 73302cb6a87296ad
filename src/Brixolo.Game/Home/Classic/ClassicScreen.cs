/*
 * Lays out the Classic page: the stage showcase with its progress bar and gifts, a row of three
 * record tiles, and the play button behind its unlock guard. The page object is made first,
 * because building the tree stores labels and the bar in its fields through `As(out ...)` and
 * hands its click handler to the rank tile.
 */
namespace Brixolo.Game.Home;

static class ClassicScreen
{
    /// <summary>
    /// The three tiles share one height so that the row stays level.
    /// </summary>
    const float TileHeight = 300;

    public static ClassicPage Build(ModeUnlocks unlocks)
    {
        // The order of the gifts matters: `ClassicPage` shows index 0 from the start and index 1
        // only once its stage and exp are reached.
        var page = new ClassicPage
        {
            GiftBox = [Gift(Icons.GiftViolet, 130).At(340, 16), Gift(Icons.GiftCoral, 96).At(420, -6)],
        };
        var width = Tiles.WidthOf(3);
        // The best score and rank labels ending in `_Home` are not set here, and `CheckMyRank`
        // writes to both. The caller has to set them before the page is opened or updated.
        return page.With(
            Tiles.PageTitle("CLASSIC"),
            new Picture(new PanelArt(Corner.Large))
            {
                new StrayBlocks().Scaled(0.9f).At(0, 130),
                new Showcase(Stage(page), 480, Showcase.FreeSpill).At(0, 130),
                new Label("Collect stars to reach the next stage", Lettering.Body).At(0, -240),
                new Node
                {
                    new ProgressBar(700, 68).At(-80, 0).As(out page.Fbk_HorizontalBar_Home),
                    page.GiftBox,
                }.At(0, -345),
            }
                .Sized(Tiles.PageWidth, 940)
                .At(0, 300),
            new Row(Tiles.Gap)
            {
                Tiles.Tall(
                    Icons.TrophyGold,
                    "Best score",
                    Tiles.Value().As(out page.textBestScore_Classic),
                    width,
                    TileHeight
                ),
                Tiles.Tall(
                    Icons.Crown,
                    "Best stage",
                    Tiles.Value().As(out page.textBestLevel_Classic),
                    width,
                    TileHeight
                ),
                new FaceButton(
                    page.Click_Leaderboard,
                    [
                        new Slab(Hue.Violet, Corner.Medium).Stretched(),
                        .. Tiles.TallFace(
                            Icons.MedalGold,
                            "Rank",
                            Tiles.Value().As(out page.textRank_Classic),
                            width,
                            TileHeight
                        ),
                    ]
                ).Sized(width, TileHeight),
            }.At(0, -364),
            unlocks
                .Classic.Guard(
                    PlayButtons.OnPage(
                        Hue.Sky,
                        HomePlay.ClickPlay_Glidex,
                        PlayButtons.PageWords().As(out unlocks.textPlayClassic)
                    ),
                    PlayButtons.ClassicCover(PlayButtons.PageSize)
                )
                .At(0, PlayButtons.PageY)
        );
    }

    /// <summary>
    /// The level label starts empty and is handed to the page, whose `CheckMyRank` writes the text.
    /// </summary>
    static Node Stage(ClassicPage page) =>
        new()
        {
            new Picture(Icons.Laurel, 540).At(0, -20),
            new Slab(Hue.Sky, Corner.Card)
            {
                new Label("", Lettering.Title.Sized(100))
                    .Sized(230, 0)
                    .At(0, 4)
                    .As(out page.textCurrentLevel_Classic),
            }
                .Sized(270, 250)
                .At(0, 20),
            new Picture(Icons.Crown, 150).At(0, 200),
        };

    /// <summary>
    /// Both gifts are named after the field through `nameof`, so renaming the field renames the
    /// nodes too.
    /// </summary>
    static Picture Gift(Sprite art, float side) => new Picture(art, side).Named(nameof(ClassicPage.GiftBox));
}

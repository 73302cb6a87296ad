/*
 * Builds the records page in code and hands its live parts to a RecordsPage, which later fills and
 * switches them. The page is created first because the helpers write labels, highlights and panels
 * into its fields while the tree is put together. Tab and Panel share an index with
 * RecordsPage.Category, so the three must keep one order. No tab is chosen here: the title stays
 * empty until a Click_Record_Category method runs.
 */
namespace Brixolo.Game.Home;

static class RecordsScreen
{
    const float ContentHeight = 1410;
    /// <summary>
    /// The content spans 705 either way from -45, so its top is at 660, 20 below the tab strip,
    /// whose lower edge is 738 - 58 = 680.
    /// </summary>
    const float ContentY = -45;
    /// <summary>
    /// Bursts of 2 to 9 stars, laid out as two rows of four.
    /// </summary>
    const int GainSizes = 8;

    public static RecordsPage Build(Action goToMonth)
    {
        var page = new RecordsPage();
        var collection = new CollectionGridTravex(Tiles.PageWidth, ContentHeight, goToMonth);
        var leaderboard = new LeaderboardGridTravex(Tiles.PageWidth, ContentHeight);
        // The button belongs to the leaderboard grid; the page holds it only to switch it with the
        // tab.
        leaderboard.MyRank.As(out page.Button_Leaderboard_MyRank);
        return page.With(
            Tiles.PageTitle("").As(out page.textTitleRecord_Category),
            new Well(Corner.Large)
            {
                Tab(page, 0, "Stars", page.Click_Record_Category_1),
                Tab(page, 1, "Trophies", page.Click_Record_Category_2),
                Tab(page, 2, "Ranking", page.Click_Record_Category_3),
            }
                .Sized(Tiles.PageWidth, 116)
                .At(0, 738),
            Panel(page, 0, Records(page)),
            Panel(page, 1, collection.As(out page.Panel_Collection).Hidden()),
            Panel(page, 2, leaderboard.As(out page.Panel_Leaderboard).Hidden())
        );
    }

    /// <summary>
    /// The middle tab sits at 0 and its neighbours at -326 and 326, which leaves 2 between tabs 324
    /// wide. The highlight goes into the page's array so that Open can switch it.
    /// </summary>
    static FaceButton Tab(RecordsPage page, int index, string name, Action onClick) =>
        new FaceButton(
            onClick,
            page.image_Record_Category[index] = new Slab(Hue.Violet, Corner.Medium)
                .Stretched()
                .Named(nameof(page.image_Record_Category)),
            new Label(name, Lettering.Name).At(0, 3)
        )
            .Sized(324, 96)
            .At((index - 1) * 326, 2);

    /// <summary>
    /// The wrapper is what Open switches, so content that was hidden on its own stays hidden when
    /// its tab opens.
    /// </summary>
    static Node Panel(RecordsPage page, int index, Node content) =>
        page.Panel_Record_Category[index] = new Node(nameof(page.Panel_Record_Category)) { content }
            .Sized(Tiles.PageWidth, ContentHeight)
            .At(0, ContentY);

    static Column Records(RecordsPage page)
    {
        // Made before the column, whose tiles take these labels, and held as an array so that the
        // tiles and the page share the same ones.
        page.textStars_Multiple =
        [
            .. Enumerable
                .Range(0, GainSizes)
                .Select(_ => Tiles.Value().Named(nameof(page.textStars_Multiple))),
        ];
        return new Column(Tiles.Gap)
        {
            Heading("Stars collected"),
            new Row(Tiles.Gap)
            {
                Period(Icons.Star, "Today", Tiles.Value().As(out page.textStars_Today)),
                Period(Icons.DoubleStar, "This week", Tiles.Value().As(out page.textStars_ThisWeek)),
            },
            new Row(Tiles.Gap)
            {
                Period(Icons.Calendar, "This month", Tiles.Value().As(out page.textStars_ThisMonth)),
                Period(Icons.Crown, "This year", Tiles.Value().As(out page.textStars_ThisYear)),
            },
            Heading("Star bursts"),
            page
                .textStars_Multiple.Select((count, i) => Gains(i + 2, count))
                .Chunk(4)
                .Select(tiles => new Row(Tiles.Gap).With(tiles)),
            Heading("Daily trophies"),
            new Row(Tiles.Gap)
            {
                Trophies(
                    Icons.TrophyBronze,
                    "Bronze",
                    Tiles.Value().As(out page.textnumberOfTrophies_Bronze_Total)
                ),
                Trophies(
                    Icons.TrophySilver,
                    "Silver",
                    Tiles.Value().As(out page.textnumberOfTrophies_Silver_Total)
                ),
                Trophies(
                    Icons.TrophyGold,
                    "Gold",
                    Tiles.Value().As(out page.textnumberOfTrophies_Gold_Total)
                ),
            },
        };
    }

    /// <summary>
    /// With 420 left for the words, each rule is (1000 - 420) / 2 - 16 = 274 long.
    /// </summary>
    static Node Heading(string text) =>
        Tiles.Heading(new Label(text, Lettering.Heading.Sized(50)), room: 420);

    /// <summary>
    /// Two tiles of 492 and the gap of 16 fill the 1000 of the page.
    /// </summary>
    static Node Period(Sprite icon, string name, Label stars) =>
        Tiles.Wide(icon, name, stars, Tiles.WidthOf(2));

    /// <summary>
    /// At a height of 330 the icon comes to 330 - 160 = 170.
    /// </summary>
    static Node Trophies(Sprite icon, string name, Label count) =>
        Tiles.Tall(icon, name, count, Tiles.WidthOf(3), 330);

    /// <summary>
    /// A tile is 1016 / 4 - 16 = 238 wide, so the count's 200 leaves 19 on either side.
    /// </summary>
    static Node Gains(int stars, Label count) =>
        Tiles
            .Plate(Tiles.WidthOf(4), 164)
            .With(
                new Amount(
                    Icons.Star,
                    new Label($"x{stars}", Lettering.Name.Sized(42).Colored(Palette.Gold))
                ).At(0, 40),
                count.Sized(200, 0).At(0, -30)
            );
}

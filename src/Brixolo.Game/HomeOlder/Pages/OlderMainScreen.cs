/*
 * Lays out the older home's main page and wires its buttons to CtrHome_Old and the popups. Build
 * stacks the gifts, the player card, the stage panel and three mode buttons on home.main, and
 * stores the parts that change in that page's fields. Their texts, dice and locks get their values
 * from OlderMainPage.Refresh, so Build must have run before it. Refresh also switches the calendar
 * page's button and cover, which OlderHomeScreen assigns with the same Locked helper.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The older home's middle page: the gifts along the top, the player, the stage, and a button a mode.</summary>
public static class OlderMainScreen
{
    const float GiftsY = 660;
    /// <summary>
    /// Heights count from the middle of the page, upwards. The stage panel, 300 tall around 250,
    /// reaches 400, and the card, 130 tall around 480, starts at 415, which leaves 15 between them.
    /// </summary>
    const float CardY = 480;
    const float StageY = 250;
    const float FirstButtonY = -40;
    /// <summary>
    /// One pitch apart, the mode buttons stand at -40, -272 and -504.
    /// </summary>
    const float ButtonPitch = 232;
    const float GiftSide = 140;

    public static Node Build(CtrHome_Old home)
    {
        var page = home.main;
        return page.With(
            Gifts(home).At(0, GiftsY),
            PlayerCard(page).At(0, CardY),
            Stage(page).At(0, StageY),
            PlayButtons
                .OnMain(
                    Hue.Sky,
                    home.ClickPlay,
                    new Picture(Icons.TrophyGold),
                    Words("Classic"),
                    PlayButtons.Detail("Climb the stages")
                )
                .Named("Button_Play_Classic")
                .At(0, FirstButtonY),
            Locked(
                    PlayButtons
                        .OnMain(
                            Hue.Mint,
                            home.ClickPlay_Journey,
                            new Picture(Icons.Star),
                            Words("Journey"),
                            PlayButtons.Detail($"{JourneyProgress.Limit} levels to win")
                        )
                        .As(out page.Button_Play_Journey),
                    PlayButtons
                        .Cover(
                            "Journey",
                            $"Reach stage {OlderMainPage.JourneyAfterStage + 1} to unlock",
                            PlayButtons.MainSize
                        )
                        .As(out page.SubPanel_UnlockJourney_NoticeWindow)
                )
                .At(0, FirstButtonY - ButtonPitch),
            Locked(
                    Daily(home)
                        .As(out page.Button_Play_DailyChallenge)
                        .Named("Button_Play_DailyChallenge_Home"),
                    PlayButtons.DailyCover(PlayButtons.MainSize).As(out page.SubPanel_Unlock_NoticeWindow)
                )
                .At(0, FirstButtonY - 2 * ButtonPitch)
        );
    }

    static Label Words(string mode)
    {
        var words = PlayButtons.MainWords();
        words.Text = mode;
        return words;
    }

    /// <summary>Its words and advert mark follow the calendar, as on the live home.</summary>
    static Node Daily(CtrHome_Old home) => PlayButtons.Daily(home.daily.Offer, home.ClickChallenge);

    /// <summary>
    /// Button and cover share one place, and OlderMainPage.Refresh makes one of the two active, by
    /// whether the mode is open. The node takes its size from the cover, so the layout doesn't move
    /// when the mode unlocks.
    /// </summary>
    public static Node Locked(Node button, Node cover) =>
        new Node { button, cover }.Sized(cover.Size.X, cover.Size.Y);

    /// <summary>
    /// Four gifts of 180 and three gaps of 36 make the row 828 wide.
    /// </summary>
    static Row Gifts(CtrHome_Old home) =>
        new(gap: 36)
        {
            Gift(Icons.GiftCoral, "Spin", home.Show_popup_bonusSpin)
                .Named("Button_BonusSpin")
                .With(
                    new Badge("!", hue: Hue.Coral)
                        .At(Anchor.TopRight, -14, -14)
                        .As(out home.Red_Dot_BonusSpin)
                ),
            Gift(Icons.Calendar, "Daily", () => Show(popups => popups.popup_dailyReward))
                .Named("Button_DailyReward"),
            Gift(Icons.CoinsPile, "Piggy", () => Show(popups => popups.popup_piggyBank))
                .Named("Button_PiggyBank"),
            Gift(Icons.Gem, "Gems", () => OlderHomePopups.GemShop.Show()).Named("Button_GemShop"),
        };

    /// <summary>
    /// The template is looked up at the click, not when the page is built, so it comes from the
    /// manager that is current then. With no manager, or with that popup not set, the click does
    /// nothing.
    /// </summary>
    static void Show(Func<GamePopupManager, GamePopupTemplate?> which)
    {
        if (GamePopupManager.Instance is { } popups)
            which(popups)?.Show();
    }

    static SlabButton Gift(Sprite icon, string name, Action open) =>
        new SlabButton(Hue.Slate, open, Corner.Medium)
            .Sized(GiftSide + 40, GiftSide + 30)
            .Showing(new Column(gap: 0) { new Picture(icon, 86), new Label(name, Lettering.Tab).Hugging() });

    /// <summary>
    /// Avatar 0 and the empty texts hold their places until Refresh writes the player's own.
    /// </summary>
    static Node PlayerCard(OlderMainPage page) =>
        new SlabButton(Hue.Ground, () => PlayerPageScreen.Open(page), Corner.Pill)
            .Sized(620, 130)
            .Showing(
                new Picture(new AvatarArt(0)).Sized(100).As(out page.avatar),
                new Label("", Lettering.Title.Sized(52)).Hugging().As(out page.textName),
                new Label("", Lettering.Number.Sized(40).Colored(Palette.Gold))
                    .Hugging()
                    .As(out page.textLevel)
            )
            .Named("Button_PlayerCard");

    /// <summary>
    /// Left of the arrow stand the dice that Refresh fills for stage - 1, and right of it the goal
    /// dice for the stage itself.
    /// </summary>
    static Node Stage(OlderMainPage page) =>
        new Picture(new PanelArt(Corner.Large))
        {
            new Label("", Lettering.Title.Sized(58)).At(0, 105).As(out page.textStage),
            new Row(30)
            {
                page.CurrentDice.Named("CurrentDice"),
                new Picture(Icons.ArrowRight, 60),
                page.GoalDice.Named("GoalDice"),
            }.At(0, 10),
            new ProgressBar(700, 56).At(0, -90).As(out page.Fbk_HorizontalBar_Home),
        }.Sized(Tiles.PageWidth, 300);
}

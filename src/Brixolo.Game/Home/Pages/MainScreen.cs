/*
 * Builds the home's first page and wires it to the objects that keep it up to date. Each mode's
 * button and cover go through that mode's gate, which later decides which of them shows. The
 * labels are handed out into fields of the unlocks and the classic page, so whatever writes to
 * those fields depends on Build having run.
 */
namespace Brixolo.Game.Home;

/// <summary>The first page: the logo over one button for each mode.</summary>
static class MainScreen
{
    const float FirstButtonY = 20;
    /// <summary>
    /// With buttons 222 high this leaves 38 between them; their centres fall at 20, -240 and -500.
    /// </summary>
    const float ButtonPitch = 260;

    public static Node Build(CtrHome home) =>
        new()
        {
            new StrayBlocks().At(0, 420),
            new Logo().At(0, 425),
            Rank(home.classic).At(205, TopBar.Y),
            Journey(home.unlocks).At(0, FirstButtonY),
            Classic(home).At(0, FirstButtonY - ButtonPitch),
            Daily(home).At(0, FirstButtonY - 2 * ButtonPitch),
        };

    static SlabButton Rank(ClassicPage classic) =>
        new SlabButton(Hue.Slate, classic.Click_Leaderboard, Corner.Medium)
            .Sized(340, Buttons.IconSide)
            .Showing(
                new Picture(Icons.Podium, 52).Tinted(Palette.Gold),
                new Label("Rank", Lettering.Tab).Hugging(),
                new Label("", Lettering.Number.Sized(46)).Hugging().As(out classic.textRank_Classic_Home)
            );

    /// <summary>
    /// The words stay blank until ModeUnlocks writes the next level into textPlayJourney_Home; the
    /// detail line is fixed when the page is built.
    /// </summary>
    static Node Journey(ModeUnlocks unlocks) =>
        unlocks.Journey.Guard(
            PlayButtons
                .OnMain(
                    Hue.Mint,
                    HomePlay.ClickPlay_Journey,
                    new Picture(Icons.Star),
                    PlayButtons.MainWords().As(out unlocks.textPlayJourney_Home),
                    PlayButtons.Detail($"{JourneyProgress.Limit} levels, gifts on the way")
                )
                .Named("Button_Play_Journey_Home"),
            PlayButtons
                .Cover("Journey", "Finish the tutorial to unlock", PlayButtons.MainSize)
                .Named("SubPanel_Unlock_Journey")
        );

    /// <summary>
    /// Two owners fill this button: the unlocks write the level into its title, and the classic
    /// page holds the detail label for the best score.
    /// </summary>
    static Node Classic(CtrHome home) =>
        home.unlocks.Classic.Guard(
            PlayButtons
                .OnMain(
                    Hue.Sky,
                    HomePlay.ClickPlay,
                    new Picture(Icons.TrophyGold),
                    PlayButtons.MainWords().As(out home.unlocks.textPlayClassic_Home),
                    PlayButtons.Detail().As(out home.classic.textBestScore_Classic_Home)
                )
                .Named("Button_Play_Classic_Home"),
            PlayButtons.ClassicCover(PlayButtons.MainSize)
        );

    /// <summary>
    /// Needs no label field here, since PlayButtons.Daily hands its parts to the offer itself.
    /// </summary>
    static Node Daily(CtrHome home) =>
        home.unlocks.Daily.Guard(
            PlayButtons
                .Daily(home.daily.Offer, home.daily.Starter.Click_Play_GameMode)
                .Named("Button_Play_DailyChallenge_Home"),
            PlayButtons.DailyCover(PlayButtons.MainSize)
        );
}

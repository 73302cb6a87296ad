/*
 * Assembles the home scene: five pages in a pager, with a backdrop, a tab bar and the popups
 * around it. Build creates the CtrHome first, because the page builders take its locks and
 * handlers, and stores their results in its fields. The public Daily overload wires calendar,
 * offer and starter together for any home that passes in its own lock.
 */
namespace Brixolo.Game.Home;

public static class HomeScreen
{
    const float MapHeight = 1300;
    /// <summary>
    /// The map is inset by this on each side, which leaves it 1300 - 2 * 5 = 1290 high.
    /// </summary>
    const float MapRim = 5;

    public static Node Build()
    {
        var home = new CtrHome();
        home.classic = ClassicScreen.Build(home.unlocks);
        home.journey = Journey(home.unlocks);
        home.records = RecordsScreen.Build(home.Flow_Go_DailyChallenge);
        // Array order is page order. It is also build order: MainScreen.Build runs once classic,
        // journey and records are set, but before Daily(home) assigns DatePicker.
        Node[] pages = [MainScreen.Build(home), home.classic, home.journey, Daily(home), home.records];
        var pager = new Pager([.. pages.Select(page => page.Named("Canvas_ScrollPanel"))]);
        pager.PageCentered += home.SetBottomPanelCentered;
        return home.With(
            new Backdrop(),
            pager.Stretched().As(out home.bottomMenu),
            new TabBar(pager).As(out home.tabBar),
            HomePopups.Build()
        );
    }

    static JourneyPage Journey(ModeUnlocks unlocks)
    {
        // The map starts hidden because JourneyPage.Open takes an active map as already opened and
        // would skip its scrolling.
        var page = new JourneyPage();
        return page.With(
            new YieldingTitle("JOURNEY"),
            new Picture(new PanelArt(Corner.Large))
            {
                new LevelMapGridTravex(
                    Tiles.PageWidth - 2 * MapRim,
                    MapHeight - 2 * MapRim,
                    HomePlay.ClickPlay_Journey
                )
                    .As(out page.Panel_Journey)
                    .Hidden(),
            }
                .Sized(Tiles.PageWidth, MapHeight)
                .At(0, 120),
            PlayButtons
                .OnPage(
                    Hue.Mint,
                    HomePlay.ClickPlay_Journey,
                    PlayButtons.PageWords().As(out unlocks.textPlayJourney)
                )
                .At(0, PlayButtons.PageY)
        );
    }

    static DailyPage Daily(CtrHome home)
    {
        home.DatePicker = Daily(
            home.daily,
            button => home.unlocks.Daily.Guard(button, PlayButtons.DailyCover(PlayButtons.PageSize))
        );
        return home.daily;
    }

    /// <summary>The calendar page, which both homes show: its play button stands behind the home's own lock.</summary>
    public static DatePickerSettings Daily(DailyPage page, Func<SlabButton, Node> locked)
    {
        var offer = page.Offer;
        // The offer goes to the calendar before it has a selection; the next statement supplies
        // it, along with the page's grid, and both are null until then.
        var calendar = CalendarScreen.Build(offer).Named("DatePicker");
        (page.grid, offer.selection) = (calendar.Content, calendar.Content.Selection);
        calendar.Content.OnDisplayChanged += offer.OnDisplayChanged;
        var words = PlayButtons.PageWords().Named("textPlayDailyChallenge");
        var mark = PlayButtons.AdvertMark();
        var button = PlayButtons.OnPage(Hue.Mint, page.Starter.Click_Play_GameMode, words).Badged(mark);
        // DailyButton notes the words' style, place and size as it is constructed, so it has to
        // come after OnPage has received the words. It also switches the same mark that is badged
        // onto the button.
        offer.pageButton = new DailyButton(button, Hue.Mint, words, mark);
        page.With(
            new YieldingTitle("DAILY"),
            new Node("Panel_DailyChallenge") { calendar }
                .Sized(CalendarScreen.Width, CalendarScreen.Height)
                .At(0, 135),
            locked(button).At(0, PlayButtons.PageY)
        );
        return calendar;
    }
}

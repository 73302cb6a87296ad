/*
 * Coordinates the home pages. `Start` prepares the saved state, the unlocks and the records, and
 * ends up with today's date on show. After that `SetBottomPanelCentered` reacts to each page that
 * comes to rest, and `Update` watches for the end of the shown day. The Daily page and the
 * collection share the game manager's go date, which says which month the calendar turns to.
 */
namespace Brixolo.Game.Home;

/// <summary>The home scene, where every game starts: it sets its parts going and tells them which page is in view.</summary>
public sealed class CtrHome : CtrBase, IEveryFrame, IHomeScene
{
    public Pager bottomMenu = null!;
    public TabBar tabBar = null!;
    public DatePickerSettings DatePicker = null!;
    public ClassicPage classic = null!;
    public JourneyPage journey = null!;
    public RecordsPage records = null!;
    public readonly ModeUnlocks unlocks = new();
    public readonly DailyPage daily = new();

    /// <summary>
    /// The day that the tab bar and records were last drawn for, set only by `ShowToday`.
    /// </summary>
    DateTime shownDay;

    static GameManager Game => GameManager.Instance;

    public void SetBottomPanelCentered()
    {
        var page = (HomePage)bottomMenu.CenteredPage;
        records.ShowMyRankButton(page == HomePage.Records);
        if (page == HomePage.Main)
            CoinGem.Current.Show();
        else
            CoinGem.Current.Hide();

        if (page == HomePage.Classic)
            classic.Open();
        if (page == HomePage.Journey)
            journey.Open();
        // The calendar must turn before the next step, which overwrites the go date with the date
        // on offer. Only the Classic page leaves the go date as it was.
        if (page is HomePage.Classic or HomePage.Journey or HomePage.Daily)
            daily.Flow_Go_DailyChallenge_For_Collection();
        if (page != HomePage.Classic)
            Game.go_date_DailyChallenge = daily.Offer.date_switch_Timer_Daily_Challenge;

        unlocks.CheckUnlockDailyChallengeMenu_Home();
        AdvertControl.Current.HideBanner();
        Outside.Haptics.Emphasis();
    }

    /// <summary>For a menu that gives early notice of a page, and has the Journey second.</summary>
    public void SetBottomPanelSelecting()
    {
        if (bottomMenu.CenteredPage == 1)
            journey.Open();
        unlocks.CheckUnlockDailyChallengeMenu_Home();
        AdvertControl.Current.HideBanner();
    }

    /// <summary>Turns the calendar to the go date's month, and then brings its page in.</summary>
    public void Flow_Go_DailyChallenge()
    {
        daily.Flow_Go_DailyChallenge_For_Collection();
        // The calendar turns at once and the page follows half a second later.
        Delay(0.5f).Then(() => bottomMenu.GoToPage((int)HomePage.Daily));
    }

    public void DailyChallenge_Data_Win_a_day() => daily.DailyChallenge_Data_Win_a_day();

    public DatePickerContent Calendar => DatePicker.Content;

    public void ClickTutorial(int tutorialType) => HomePlay.ClickTutorial(tutorialType);

    public void CheckDaily() => daily.Offer.ShowAllSelectedDates();

    public void Update()
    {
        if (!Midnight.HasPassed(shownDay))
            return;
        // The page is told the old day, so this has to run before `ShowToday` replaces it.
        daily.OnDateChanged(shownDay);
        ShowToday();
        // A new year adds a row, and the count is taken only here and when the collection is
        // enabled.
        records.Panel_Collection.Refresh();
    }

    protected override void OnEnable() => HomeArrival.Enable();

    protected override void Start()
    {
        HomeArrival.Start(daily);
        // The task is not awaited, so the rest of `Start` runs on without it.
        daily._Flow_UpdatePreviousMenu(0.01f).Forget();
        Delay(0.01f).Then(AdvertControl.Current.HideBanner);

        GameOutcome.CloseLostGame();
        // Stages count from 1, so a lower stored level is raised before the pages show it.
        if (UserProgress.Current.Stage_Level < 1)
            UserProgress.Current.Stage_Level = 1;
        unlocks.CheckAll();
        records.Click_Record_Category_1();
        ShowToday();
        ThemeSkins.Check_ThemeSkin();
        Outside.Haptics.Enabled = !GameData.HapticOff;
        Ranking.Current.Check_MyRank_Leaderboard_High_Scores();
    }

    void ShowToday()
    {
        shownDay = Time.Today;
        tabBar.DayOfMonth.Text = $"{shownDay.Day}";
        records.CheckMyHighStarScores();
        records.CheckNumberOfThropy();
    }
}

namespace Brixolo.Game.HomeOlder;

/// <summary>The older home pages from left to right; they are numbered from 1 where they are stored and logged.</summary>
public enum OlderPage
{
    Leaderboard = 1,
    Journey = 2,
    Main = 3,
    Daily = 4,
    Records = 5,
}

/// <summary>
/// The older home: five pages around the play buttons, with the wheel, the daily reward, the piggy bank,
/// the gem shop and the player card. It comes back on the page of the mode that was last chosen here.
/// </summary>
public sealed class CtrHome_Old : CtrBase, IHomeScene, IEveryFrame
{
    /// <summary>The previous page is brought back once the scene has settled in.</summary>
    const float RestoreDelay = 0.3f;

    const float RefreshDelay = 0.01f;

    public Pager Glidex_Menus = null!;
    public TabBar tabBar = null!;
    public DatePickerSettings DatePicker = null!;
    public RecordsPage records = null!;
    public LevelMapGridTravex Panel_LevelMap = null!;
    public readonly DailyPage daily = new();
    public readonly OlderMainPage main = new();
    public Node Red_Dot_BonusSpin = null!;
    public readonly OlderNotices notices = new();
    public readonly PanelStart panelStart = new();

    DateTime shownDay;

    static GameManager Game => GameManager.Instance;

    public int indexBottomMenu => Glidex_Menus.CenteredPage + 1;

    public DatePickerContent Calendar => DatePicker.Content;

    /// <summary>The page of a mode chosen on this home, by <see cref="GameManager.game_mode_old"/>.</summary>
    public static OlderPage PageOf(PlayMode chosen) =>
        chosen switch
        {
            PlayMode.DailyChallenge => OlderPage.Daily,
            PlayMode.Journey => OlderPage.Journey,
            _ => OlderPage.Main,
        };

    public void SetBottomMenu(OlderPage page) => Glidex_Menus.GoToPage((int)page - 1);

    public void ClickTutorial(int tutorialType) => HomePlay.ClickTutorial(tutorialType);

    public void ClickPlay() => panelStart.SetPanelStart(HomePlay.ClickPlay);

    public void ClickPlay_Journey() => panelStart.SetPanelStart(HomePlay.ClickPlay_Journey);

    public void ClickChallenge()
    {
        Game.game_mode_old = PlayMode.DailyChallenge;
        panelStart.SetPanelStart(daily.Starter.Click_Play_GameMode);
    }

    public void CheckDaily() => daily.Offer.ShowAllSelectedDates();

    public void Update()
    {
        if (!Midnight.HasPassed(shownDay))
            return;
        daily.OnDateChanged(shownDay);
        ShowToday();
        records.Panel_Collection.Refresh();
    }

    void ShowToday()
    {
        shownDay = Time.Today;
        tabBar.DayOfMonth.Text = $"{shownDay.Day}";
        records.CheckMyHighStarScores();
        records.CheckNumberOfThropy();
        CheckNumberOfThropy();
        CheckSpin();
    }

    protected override void Awake()
    {
        base.Awake();
        // A launch counts once it reaches this home, so that counters know the first launches by it.
        _ = SessionCounter.Current;
    }

    protected override void OnEnable() => HomeArrival.Enable();

    protected override void Start()
    {
        Game.switchHomeSceneForLeaderboard = true;
        HomeArrival.Start(daily);
        // The calendar passes through another month and back, so that the Daily button is fed the
        // counts of the month it shows, as on the live home.
        daily._Flow_UpdatePreviousMenu(RefreshDelay).Forget();
        GameOutcome.CloseLostGame();
        Game.CheckUnlockDailyChallengeMenu();
        if (UserProgress.Current.Stage_Level < 1)
            UserProgress.Current.Stage_Level = 1;
        main.Refresh(Game.switch_Unlock_DailyChallenge);
        records.Click_Record_Category_1();
        ShowToday();
        notices.Load_Ranking = Load_Ranking;
        notices.Hide();
        notices.CheckInternetConnection();
        Panel_LevelMap.Commands.RequestScrollToSpecified_Level_Map_InitialShow();
        SetBottomMenu(OlderPage.Main);
        Delay(RestoreDelay).Then(RestorePage);
    }

    /// <summary>The red dot on the wheel button: a spin is to be had.</summary>
    public void CheckSpin()
    {
        var (shown, startAgain) = SpinPeriod.Button(
            StoredDate.Read(SpinPeriod.StampKey),
            PopupBonusSpin.Spinned,
            Game.ReferenceTime.serverTime
        );
        if (startAgain)
            Prefs.Current.SetInt(SpinPeriod.SpinnedKey, 0);
        Red_Dot_BonusSpin.Active = shown && SpinPeriod.PriceAfter(PopupBonusSpin.Spinned) == 0;
    }

    /// <summary>The records page shows this home's trophies: one a month, the best it reached.</summary>
    public void CheckNumberOfThropy()
    {
        var (gold, silver, bronze) = OlderTrophies.CheckNumberOfThropy();
        records.textnumberOfTrophies_Gold_Total.Text = $"{gold}";
        records.textnumberOfTrophies_Silver_Total.Text = $"{silver}";
        records.textnumberOfTrophies_Bronze_Total.Text = $"{bronze}";
    }

    /// <summary>Rankings are asked for as the Journey list; a player without a name gets one here.</summary>
    public void Load_Ranking()
    {
        HomePlay.Load_Ranking();
        CheckLoginRegister();
    }

    void CheckLoginRegister()
    {
        if (GameData.NickName.Length > 0)
            return;
        GameData.NickName = NickNames.FirstName(Outside.Leaderboard.IsSignedIn ? Environment.UserName : null);
        Prefs.Current.Save();
        main.Refresh(Game.switch_Unlock_DailyChallenge);
    }

    public void Show_popup_bonusSpin()
    {
        if (GamePopupManager.Instance?.popup_bonusSpin?.Show() is PopupBonusSpin wheel)
            wheel.OnSpin += CheckSpin;
    }

    void RestorePage()
    {
        SetBottomMenu(PageOf(Game.game_mode_old));
        // Before the first claim ever, the reward comes to the player.
        if (PopupDailyReward.NeverClaimed && TutorialProgress.IsDone)
            GamePopupManager.Instance?.popup_dailyReward?.Show();
    }
}

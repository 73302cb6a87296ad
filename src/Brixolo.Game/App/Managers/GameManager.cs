/*
 * Holds the state that screens share, such as the mode, the chosen daily challenge and the Journey
 * values, and owns the services for adverts, cloud, installation, ranking and reference time.
 * Awake reads the skin at once, while Start launches an asynchronous flow that sets up the rest
 * after a short delay. From then on Update passes each frame's time to the reference time and the
 * advert cooldown. The flow's steps run in a fixed order, but some of them start work that it does
 * not wait for.
 */
namespace Brixolo.Game.App;

/// <summary>The hub of the player's current state, and the start-up of everything that serves it.</summary>
public sealed class GameManager : Singleton<GameManager>, IEveryFrame, IQuitHandler
{
    public enum GameState
    {
        Home_Scene,
        Home_Button_Play,
        Play_Scene,
        Play_StartGame,
        Play_LoadGame,
        Play_SpawnBlocks,
        Play_Check_BlockNumbers,
        Play_TapInput,
        Play_CheckGameOver,
        Play_Popup_Continue,
        Play_Popup_Continue_Button_Continue_Coins,
        Play_Popup_Continue_Button_Continue_Ads,
        Play_Popup_Continue_Button_NoThanks,
        Play_Popup_Continue_Button_Close,
        Play_Popup_Pause,
        Play_Popup_Pause_Button_Home,
        Play_Popup_Pause_Button_Restart,
        Play_Popup_Pause_Button_Resume,
        Result_Scene,
        Result_Button_Home,
        Result_Button_Restart,
        Tournament_Scene,
        Tournament_Button_Join,
        Play_DailyChallenge_PreviousDays,
        Play_DailyChallenge_Today,
    }

    public PlayMode game_mode;

    /// <summary>The mode chosen on the home screen before the tutorial came in between.</summary>
    public PlayMode game_mode_old;
    public GameState gameStatus;
    public int tutorialType;
    public int continue_no;
    public int continue_no_dailychallenge;
    public int continue_no_journey;
    public int skin_theme;
    public ShopCategory indexShopCategory;
    public RewardKind indexReward_Granted;
    public int levelReward_Granted;
    public bool switch_ispopup;

    /// <summary>A board has just ended a game, so its continue offer may bring an interstitial.</summary>
    public bool switch_Ads_Inter_Popup_Continue;
    public bool switchHomeSceneForLeaderboard;

    public DateTime date_DailyChallenge;

    /// <summary>The day that the home calendar returns to.</summary>
    public DateTime go_date_DailyChallenge;
    public string dayMM_DailyChallenge = "";
    public int goal_DailyChallenge;
    public int valueDailyChallenge_SpawnProbability_DoubleDice;
    public bool switch_Unlock_DailyChallenge;
    public JourneyGoal goal_Journery;
    public int levelForYou_LevelMapMax;

    /// <summary>The number of Journey levels still to clear.</summary>
    public int levelForYou_LevelMap;
    public int scoreForYou_LevelMap;
    public int rankForYou_Lederboard;
    public int scoreForYou_Lederboard;

    public int playtime;
    public int playtime_begin;
    public int playtime_end;

    /// <summary>
    /// In minutes, as the developer panel shows it; the panel can switch it between 1 and 15.
    /// </summary>
    public int BackgroundTimeLapseMinimum = 15;
    public DateTime date_GameBackground_Start;
    public DateTime date_GameBackground_End;

    public AdvertControl Adverts { get; } = new();
    public AppCloud Cloud { get; } = new();
    public Installation Installation { get; } = new();
    public Ranking Ranking { get; } = new();
    public ReferenceTime ReferenceTime { get; } = new();

    /// <summary>
    /// Returns before the start-up has finished, because the flow is not awaited. Calling it again
    /// runs the whole flow again.
    /// </summary>
    public void Initialized() => _Flow_StartInitialConditions().Forget();

    public void Notification_Reset() => Reminders._Update_Reset_ScheduleLocalNotification(this).Forget();

    /// <summary>
    /// Opens at a best stage level of 5 or at 10 Journey levels won, whichever comes first. The
    /// switch is a stored result, so it follows progress only when this is called.
    /// </summary>
    public void CheckUnlockDailyChallengeMenu() =>
        switch_Unlock_DailyChallenge = GameData.BestStageLevel > 4 || JourneyProgress.Completed >= 10;

    /// <summary>
    /// Gives a new save its starting count of 0 and leaves an existing one alone. The highest level
    /// is written every time, so the stored number follows JourneyProgress.Limit.
    /// </summary>
    public void Check_Journey_Levels()
    {
        if (!Prefs.Current.HasKey(JourneyProgress.Key))
            JourneyProgress.Completed = 0;
        levelForYou_LevelMapMax = JourneyProgress.Limit;
        Prefs.Current.SetInt(JourneyProgress.LevelMaxKey, JourneyProgress.Limit);
        Prefs.Current.Save();
    }

    public void Update()
    {
        ReferenceTime.Advance(Time.Delta);
        Adverts.CountCooldown(Time.Delta);
    }

    /// <summary>
    /// Quitting releases the cloud, whereas disabling only disconnects it.
    /// </summary>
    public void OnApplicationQuit() => Cloud.Release();

    // A run may reach a board without passing the home screen, which also reads the selection.
    protected override void Awake() => skin_theme = ThemeSkins.Stored;

    protected override void OnEnable() => ReferenceTime.Reset();

    protected override void Start() => Initialized();

    protected override void OnDisable() => Cloud.Disconnect();

    async Task _Flow_StartInitialConditions()
    {
        // GameSession activates the splash scene right after creating this object, so that happens
        // before the steps below. Until they run, fields such as ads_rewards_ratio and the daily
        // challenge dates hold their type's default.
        await Tasks.Delay(0.2f);
        // Takes over an older version's balance as part of its work, so those coins are credited
        // before the services below are set up.
        SetSystem();
        Outside.Adverts.Initialize();
        Outside.Notifications.Initialize(cancelPending: true);
        // Not awaited, so the check may still be running when the log says that start-up has
        // finished.
        Cloud.CheckAppCloudDependencies_Flow().Forget();
        switchHomeSceneForLeaderboard = false;
        Outside.PlayAnalytics.Initialize(Outside.Adverts);
        Adverts.ads_rewards_ratio = AdvertControl.RewardRatio;
        // The selected day and the day that the calendar returns to both begin as today.
        date_DailyChallenge = go_date_DailyChallenge = Time.Today;
        valueDailyChallenge_SpawnProbability_DoubleDice = 15;
        Installation.CheckInstallationDate();
        Notification_Reset();
        Check_Journey_Levels();
        ReferenceTime.CheckInternetConnection();
        // Loads the stored prerequisites, without which CountCooldown raises no interstitial
        // switch.
        Adverts.Check_Perquisites_Interstital_Ad();
        // Update has been counting during the delay above, so this makes the cooldown start from
        // zero here.
        Adverts.Reset_CooldownTimes_Ads();
        Log.Info("Start-up finished.");
    }

    // The frame rate, the single pointer and the invariant culture hold from the first frame: the host sets them.
    static void SetSystem()
    {
        // Kept in lower case with the invariant rules, so the result does not depend on the
        // system's culture.
        GameData.CountryCode = Data.GetSystemLanguageLetter().ToLowerInvariant();
        FirstRun.Get_Previous_Version();
        Log.Info("SetSystem()");
    }
}

namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The level frame's lives, coins and chosen boosts, and the level that the map offers. Its first-time
/// boosts are given once, in the first launches only, and the lives timer outlasts a quit.
/// </summary>
public sealed class GameLevelManager : Node, IPauseHandler, IQuitHandler
{
    public const string CurrentLevelKey = "CurrentLevel";
    const string RestLifeTimerKey = "RestLifeTimer";
    const string DateOfExitKey = "DateOfExit";
    const string NotFirstTimeKey = "NotFirstTime";
    const string OpenLevelTestKey = "OpenLevelTest";
    const int FirstTimeUntilLaunch = 1;

    public GUICounter? coins;
    public GUICounter? lives;
    public readonly List<BoostType> boostTypes = [];
    public float RestLifeTimer;
    public string DateOfExit = "";
    public bool openNextLevel;
    public int totalLevels = LevelGrid.Levels;
    public PopupGameSettings gameSettings = PopupGameSettings.Current;

    public event Action<int>? OnMenuPlay;

    public static GameLevelManager? Instance => Stage.Current.Scene.Find<GameLevelManager>();

    static Prefs Store => Prefs.Current;

    /// <summary>The first level without stars.</summary>
    public static int LastReachedLevel =>
        Enumerable
            .Range(1, LevelGrid.Levels)
            .FirstOrDefault(level => LevelGrid.StarsOf(level) == 0, LevelGrid.Levels);

    protected override void Awake()
    {
        gameSettings =
            OlderSettings.Load(PopupGameSettings.Path) as PopupGameSettings ?? PopupGameSettings.Current;
        if (SessionCounter.Current.Before <= FirstTimeUntilLaunch)
            FirstTimePlay();
        DateOfExit = Store.GetString(DateOfExitKey);
        RestLifeTimer = Store.GetFloat(RestLifeTimerKey);
        if (StoredDate.Parse(DateOfExit) is null)
            DateOfExit = StoredDate.Text(GameManager.Instance.ReferenceTime.serverTime);
        // The frame's "main" starts with no level chosen; the map chooses one again.
        Store.SetInt(CurrentLevelKey, 0);
        Store.SetInt(OpenLevelTestKey, 0);
        Store.Save();
    }

    /// <summary>Each boost starts with its number, once for the player and not again on a later wake.</summary>
    public static void FirstTimePlay()
    {
        if (Store.GetInt(NotFirstTimeKey) == 1)
            return;
        foreach (var boost in BoostSettings.Default.boosts)
            Store.SetInt(boost.name, boost.startCount);
        Store.SetInt(NotFirstTimeKey, 1);
        Store.Save();
    }

    public void OpenMenuPlay(int number)
    {
        Log.Info("open menu play");
        Store.SetInt(CurrentLevelKey, number);
        openNextLevel = false;
        OnMenuPlay?.Invoke(number);
    }

    public void OnLevelReached()
    {
        var reached = LastReachedLevel;
        if (openNextLevel && totalLevels >= reached && gameSettings.openMenuPlay)
            OpenMenuPlay(reached);
    }

    /// <summary>Too few coins change nothing and open the coin shop.</summary>
    public bool Purchasing(int cost)
    {
        if (GetCoins() < cost)
        {
            OlderPopups.Current.ShowCoinsShop();
            return false;
        }
        coins?.DecrementValue(cost);
        return true;
    }

    public int GetCoins() => coins?.GetValue() ?? Store.GetInt("coins");

    public int GetLife() => lives?.GetValue() ?? Store.GetInt("life");

    /// <param name="checkLife">Without it, too few lives let the player on, spending nothing.</param>
    public bool SpendLife(int lifeCost, bool checkLife)
    {
        if (GetLife() < lifeCost)
            return !checkLife;
        lives?.DecrementValue(lifeCost);
        return true;
    }

    public bool CheckLife() => GetLife() > 0;

    public bool IsLifeFull() => lives?.GetValue() == gameSettings.CapOfLife;

    public void OnApplicationPause(bool paused)
    {
        if (paused)
            StoreExit();
    }

    public void OnApplicationQuit() => StoreExit();

    void StoreExit()
    {
        if (RestLifeTimer > 0)
            Store.SetFloat(RestLifeTimerKey, RestLifeTimer);
        Store.SetString(DateOfExitKey, StoredDate.Text(GameManager.Instance.ReferenceTime.serverTime));
        Store.Save();
    }
}

namespace Brixolo.Game.App;

/// <summary>How far the player has come in the Journey.</summary>
public static class JourneyProgress
{
    public const string Key = "LevelMap_levelForYou";
    public const string LevelMaxKey = "LevelMap_levelMax";
    public const int Limit = 40;

    /// <summary>The number of completed levels, as stored.</summary>
    public static int Completed
    {
        get => Prefs.Current.GetInt(Key);
        set
        {
            Prefs.Current.SetInt(Key, value);
            Prefs.Current.Save();
        }
    }

    /// <summary>The level that a Journey game plays now.</summary>
    public static int NextLevel => Math.Clamp(Completed.Plus(1), 1, Limit);

    public static int LevelMax(int absent = Limit) => Prefs.Current.GetInt(LevelMaxKey, absent);
}

public static class TutorialProgress
{
    public const string Key = "complete_the_tutorial";

    const string FirstPlayKey = "complete_first_play";

    public static bool IsDone => Prefs.Current.GetInt(Key) == 1;

    /// <summary>Some readers ask only whether the key exists.</summary>
    public static bool IsFirstTime => !Prefs.Current.HasKey(Key);

    public static void Complete()
    {
        if (IsFirstTime)
        {
            AppStats.LogEvent_AppStats_EventTutorialComplete();
            Prefs.Current.SetInt(FirstPlayKey, 0);
        }
        Prefs.Current.SetInt(Key, 1);
        GameData.PlayerLevel = 1;
        Prefs.Current.Save();
    }
}

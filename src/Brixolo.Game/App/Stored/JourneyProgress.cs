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

    public static bool IsDone => Prefs.Current.GetInt(Key) == 1;
}

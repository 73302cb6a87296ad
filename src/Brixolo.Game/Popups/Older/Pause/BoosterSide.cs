namespace Brixolo.Game.Popups;

/// <summary>Which side of the count-down board the star-booster column stands on. It is left until set.</summary>
public static class BoosterSide
{
    public const string Key = "right_position_boosters";
    const int Right = 1;

    public static bool IsRight => Prefs.Current.GetInt(Key) == Right;

    public static void Change()
    {
        Prefs.Current.SetInt(Key, IsRight ? 0 : Right);
        Prefs.Current.Save();
    }
}

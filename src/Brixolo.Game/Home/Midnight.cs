namespace Brixolo.Game.Home;

/// <summary>What each frame of a home looks for: Escape, and the new day, which a still home must reach by itself.</summary>
public static class Midnight
{
    /// <summary>Whether today is no longer the day the home shows.</summary>
    public static bool HasPassed(DateTime shownDay)
    {
        if (Keyboard.Current.Take(Key.Escape))
            PopupExit.Create();
        Time.WakeInRealtime((Time.Today.AddDays(1) - Time.Now).TotalSeconds);
        return Time.Today != shownDay;
    }
}

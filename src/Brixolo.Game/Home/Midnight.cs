namespace Brixolo.Game.Home;

/// <summary>A still home sleeps until input, and must still move on to the new day by itself.</summary>
public static class Midnight
{
    public static void WakeForIt() => Time.WakeInRealtime((Time.Today.AddDays(1) - Time.Now).TotalSeconds);
}

namespace Brixolo.Game.Home;

/// <summary>What either home does as it comes on screen, and as its scene starts.</summary>
public static class HomeArrival
{
    static GameManager Game => GameManager.Instance;

    public static void Enable()
    {
        Game.gameStatus = GameManager.GameState.Home_Scene;
        PlayManager.Instance.SceneCheck();
        CoinGem.Current.Show();
    }

    /// <summary>Today is the day on offer, and the calendar shows it chosen.</summary>
    public static void Start(DailyPage daily)
    {
        Game.date_DailyChallenge = Game.go_date_DailyChallenge = Time.Today;
        daily.CheckDatePicker_DailyChallenge();
        Game.Installation.CheckInstallationDate();
    }
}

/*
 * Builds the developer panel rows for the installation date, the daily challenge and the Journey
 * levels. Reloading joins each change with DebugButton_Reload_Home_Screen, which saves the
 * preferences and loads the home scene; the last row calls that method alone.
 */
namespace Brixolo.Game.App;

/// <summary>The developer panel's third page. Its changes show on the home screen, so each reloads that.</summary>
static class ProgressRows
{
    public static DeveloperRow[] All =>
        [
            new(
                "Installed",
                "Installation_Date",
                Reloading("Today", "Today", () => Installation.SetInstallationDate_Add(0, 0, 0)),
                Reloading("-1 month", "1month_ago", () => Installation.SetInstallationDate_Add(0, -1, 0)),
                Reloading("-1 year", "1year_ago", () => Installation.SetInstallationDate_Add(-1, 0, 0))
            ),
            new(
                "Daily Challenge",
                "DailyChallenge_Data",
                Reloading("Remove all", "Remove_all", DailyProgress.DailyChallenge_Data_Remove_all),
                Reloading("Win a day", "Win_a_day", WinADay)
            ),
            new DeveloperRow(
                "Journey levels won",
                "journey_level",
                Reloading("Reset", "reset", () => JourneyProgress.Completed = 0),
                Reloading("-1", "minus1", () => ShiftJourney(-1)),
                Reloading("+1", "plus1", () => ShiftJourney(1))
            ).Showing("textJourney_Level", () => $"Value: {JourneyProgress.Completed}"),
            new(
                "Home screen",
                "Reload",
                new DeveloperButton("Reload", "Home_Screen", DebugButton_Reload_Home_Screen)
            ),
        ];

    /// <summary>
    /// Saves before asking for the scene. PlayManager drops a load while another is running, but
    /// the change is saved even then.
    /// </summary>
    public static void DebugButton_Reload_Home_Screen()
    {
        Prefs.Current.Save();
        PlayManager.Instance.LoadScene(Data.scene_home);
    }

    /// <summary>
    /// Joined delegates run in order, so the change is finished before the save and the reload. If
    /// it throws, neither of them happens.
    /// </summary>
    static DeveloperButton Reloading(string text, string ending, Action change) =>
        new(text, ending, change + DebugButton_Reload_Home_Screen);

    static void WinADay()
    {
        // The controller registered last may belong to a scene that is gone, hence the check for a
        // living home screen. Without one no day is won, yet the reload still follows.
        if (PlayManager.Instance.currentBase is CtrHome { IsDestroyed: false } home)
            home.DailyChallenge_Data_Win_a_day();
    }

    /// <summary>
    /// The floor keeps the count from going negative: with 0 stored, -1 leaves 0.
    /// </summary>
    static void ShiftJourney(int step) =>
        JourneyProgress.Completed = Math.Max(0, Prefs.Current.GetInt(JourneyProgress.Key, 1).Plus(step));
}

namespace Brixolo.Game.App;

/// <summary>The day the game was first started.</summary>
public sealed class Installation
{
    const string Key = "InstallationDate";

    public int installationDate_Year;
    public int installationDate_Month;
    public int installationDate_Day;

    /// <summary>Loads the date, or on the first start stores it and leaves the loading to the next call.</summary>
    public void CheckInstallationDate()
    {
        if (!Prefs.Current.HasKey(Key))
        {
            SetInstallationDate_Add(0, 0, 0);
            return;
        }
        installationDate_Year = Prefs.Current.GetInt(Key + "_Year", 2022);
        installationDate_Month = Prefs.Current.GetInt(Key + "_Month", 1);
        installationDate_Day = Prefs.Current.GetInt(Key + "_Day", 1);
    }

    public static void SetInstallationDate_Add(int year, int month, int day)
    {
        // One date is shifted, so that a month before January falls in the year before.
        var date = Time.Now.AddYears(year).AddMonths(month).AddDays(day);
        Prefs.Current.SetString(Key, Time.Now.ToString("G"));
        Prefs.Current.SetInt(Key + "_Year", date.Year);
        Prefs.Current.SetInt(Key + "_Month", date.Month);
        Prefs.Current.SetInt(Key + "_Day", date.Day);
        Prefs.Current.Save();
    }
}

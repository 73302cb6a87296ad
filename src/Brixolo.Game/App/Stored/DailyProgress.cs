using System.Globalization;

namespace Brixolo.Game.App;

/// <summary>The values are stored.</summary>
public enum DayState
{
    Opened = 0,
    OpenedByAdvert = 1,
    Won = 2,
}

public enum Trophy
{
    Bronze,
    Silver,
    Gold,
}

/// <summary>The stored state of each Daily Challenge, and each month's trophy.</summary>
public static class DailyProgress
{
    const int DaysForBronze = 3;
    const int DaysForSilver = 10;
    const int FirstYear = 2021;

    const string KeyPrefix = "DailyChallenge_";
    const string DayFormat = "yyyyMMdd";

    public static string Key(DateTime day) =>
        KeyPrefix + day.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>Every day that has a stored state.</summary>
    public static IEnumerable<DateTime> StoredDays() =>
        Prefs
            .Current.Snapshot()
            .Select(entry => entry.Key)
            .Where(key => key.StartsWith(KeyPrefix, StringComparison.Ordinal))
            .Select(key =>
                DateTime.TryParseExact(
                    key[KeyPrefix.Length..],
                    DayFormat,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var day
                )
                    ? day
                    : (DateTime?)null
            )
            .OfType<DateTime>();

    public static string TrophyKey(Trophy trophy, DateTime month) =>
        $"numberOfTrophies_{trophy}_Month_{month:yyyyMM}";

    /// <summary>The won days that earn a month's trophy.</summary>
    public static int DaysFor(Trophy trophy, DateTime month) =>
        trophy switch
        {
            Trophy.Bronze => DaysForBronze,
            Trophy.Silver => DaysForSilver,
            _ => DateTime.DaysInMonth(month.Year, month.Month),
        };

    /// <summary>A day as the buttons and headings write it.</summary>
    public static string Caption(DateTime day) => day.ToString("MMMM d");

    /// <summary>None for a day that was never opened.</summary>
    public static DayState? StateOf(DateTime day) =>
        Prefs.Current.HasKey(Key(day)) ? (DayState)Prefs.Current.GetInt(Key(day)) : null;

    public static bool IsWon(DateTime day) => StateOf(day) == DayState.Won;

    /// <summary>Stores and saves a day's state. A won day stays won.</summary>
    public static void Mark(DateTime day, DayState state)
    {
        if (!IsWon(day))
            Prefs.Current.SetInt(Key(day), (int)state);
        Prefs.Current.Save();
    }

    public static IEnumerable<DateTime> DaysOf(DateTime month) =>
        Enumerable
            .Range(1, DateTime.DaysInMonth(month.Year, month.Month))
            .Select(day => new DateTime(month.Year, month.Month, day));

    public static void DailyChallenge_Data_Remove_all()
    {
        for (var day = new DateTime(FirstYear, 1, 1); day.Year <= Time.Now.Year; day = day.AddDays(1))
            if (Prefs.Current.HasKey(Key(day)))
                Prefs.Current.SetInt(Key(day), (int)DayState.Opened);
        Prefs.Current.Save();
    }
}

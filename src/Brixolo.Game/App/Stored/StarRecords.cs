using System.Globalization;

namespace Brixolo.Game.App;

/// <summary>The stored tallies of stars: by the size of a gain, by period, and for all time.</summary>
public static class StarRecords
{
    public const string AllTimeKey = "Leaderboard_scoreForYou";

    public static string GainsKey(int starsInOneGain) => $"getstars_multiple_{starsInOneGain}";

    public static string TodayKey(DateTime day) => $"My_High_Scores_Today_{day:yyyyMMdd}";

    public static string WeekKey(DateTime day) =>
        $"My_High_Scores_ThisWeek_{day:yyyy}{GetWeekNumber(day.Year, day.Month, day.Day, DayOfWeek.Monday)}";

    public static string MonthKey(DateTime day) => $"My_High_Scores_ThisMonth_{day:yyyyMM}";

    public static string YearKey(DateTime day) => $"My_High_Scores_ThisYear_{day:yyyy}";

    /// <summary>One gain of a game whose gains count at once.</summary>
    public static void RecordGain(int stars)
    {
        Prefs.Current.AddInt(GainsKey(stars), 1);
        UpdateMyHighScores(stars);
    }

    public static void UpdateMyHighScores(int addStars)
    {
        var today = Time.Today;
        foreach (
            var key in (string[])
                [TodayKey(today), WeekKey(today), MonthKey(today), YearKey(today), AllTimeKey]
        )
            Prefs.Current.AddInt(key, addStars);
        Prefs.Current.Save();
    }

    /// <summary>Week 1 begins on 1 January, whatever its weekday.</summary>
    public static int GetWeekNumber(int year, int month, int day, DayOfWeek firstDay) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(
            new DateTime(year, month, day),
            CalendarWeekRule.FirstDay,
            firstDay
        );
}

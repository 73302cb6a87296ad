namespace Brixolo.Game.Home;

/// <summary>The arithmetic of the month grid.</summary>
public static class Months
{
    public const int DaysInWeek = 7;

    /// <summary>There are no challenges before January of this year.</summary>
    public const int FirstChallengeYear = 2022;

    // A year short of what a date can hold, since the grid shows days on both sides of its month.
    const int LowestYear = 2;
    const int HighestYear = 9998;

    public static DateTime MonthFromDate(DateTime date) => new(date.Year, date.Month, 1);

    public static bool IsThisMonth(this DateTime date) => MonthFromDate(date) == MonthFromDate(Time.Today);

    public static DateTime StartOfWeek(DateTime day, DayOfWeek first) =>
        day.AddDays(-((day.DayOfWeek - first + DaysInWeek) % DaysInWeek));

    /// <summary>The first day of a month, or of the nearest month that lies within the years.</summary>
    public static DateTime Within(int year, int month, int startYear, int endYear)
    {
        startYear = Math.Clamp(startYear, LowestYear, HighestYear);
        endYear = Math.Clamp(endYear, startYear, HighestYear);
        return year < startYear ? new DateTime(startYear, 1, 1)
            : year > endYear ? new DateTime(endYear, 12, 1)
            : new DateTime(year, Math.Clamp(month, 1, 12), 1);
    }

    public static bool HasNext(DateTime month, DateTime today) =>
        month.Year < today.Year || month.Month < today.Month;

    public static bool HasPrevious(DateTime month) => month.Year > FirstChallengeYear || month.Month > 1;

    /// <summary>Every day from the earlier date to the later, both included.</summary>
    public static IEnumerable<DateTime> DaysBetween(DateTime from, DateTime to) =>
        Enumerable
            .Range(0, Math.Abs((to.Date - from.Date).Days) + 1)
            .Select(days => (from < to ? from : to).Date.AddDays(days));

    /// <summary>None when the format is not a valid one.</summary>
    public static string? Format(DateTime date, string format)
    {
        try
        {
            return date.ToString(format);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}

namespace Brixolo.Game.Home;

/// <summary>The trophies and the days of a month, a year or all time.</summary>
/// <param name="DaysOpened">The days whose challenge was opened; a period without any keeps no record.</param>
public readonly record struct TrophyTally(
    int Gold,
    int Silver,
    int Bronze,
    int Days,
    int DaysCompleted,
    int DaysOpened
)
{
    public static TrophyTally operator +(TrophyTally a, TrophyTally b) =>
        new(
            a.Gold + b.Gold,
            a.Silver + b.Silver,
            a.Bronze + b.Bronze,
            a.Days + b.Days,
            a.DaysCompleted + b.DaysCompleted,
            a.DaysOpened + b.DaysOpened
        );

    /// <summary>Rewrites every stored count from the day states, and gives the totals.</summary>
    public static TrophyTally CheckNumberOfThropy()
    {
        var today = Time.Today;
        var lastYear = Math.Max(today.Year, Months.FirstChallengeYear);
        TrophyTally total = default;
        for (var year = Months.FirstChallengeYear; year <= lastYear; year++)
            total += CountYear(year, months: year == lastYear ? MonthsPlayed(today) : 12);
        total.Store("Total", isKept: true);
        Prefs.Current.Save();
        return total;
    }

    /// <summary>
    /// Up to this month, or to a later one of this year that was played while the clock stood ahead: a clock
    /// set back must not take the days already played out of the year.
    /// </summary>
    static int MonthsPlayed(DateTime today) =>
        Enumerable
            .Range(today.Month, 13 - today.Month)
            .Last(month =>
                month == today.Month
                || DailyProgress
                    .DaysOf(new DateTime(today.Year, month, 1))
                    .Any(day => DailyProgress.StateOf(day) is not null)
            );

    static TrophyTally CountYear(int year, int months)
    {
        TrophyTally sum = default;
        for (var month = 1; month <= months; month++)
            sum += CountMonth(new DateTime(year, month, 1));
        sum.Store($"Year_{year}", sum.DaysOpened > 0);
        return sum;
    }

    static TrophyTally CountMonth(DateTime month)
    {
        var states = DailyProgress.DaysOf(month).Select(DailyProgress.StateOf).ToList();
        var won = states.Count(state => state == DayState.Won);
        var opened = states.Count(state => state is not null);
        var tally = new TrophyTally(
            Flag(Trophy.Gold),
            Flag(Trophy.Silver),
            Flag(Trophy.Bronze),
            states.Count,
            won,
            opened
        );
        tally.StoreTrophies($"Month_{month:yyyyMM}", opened > 0);
        return tally;

        int Flag(Trophy trophy) => won >= DailyProgress.DaysFor(trophy, month) ? 1 : 0;
    }

    void Store(string period, bool isKept)
    {
        StoreTrophies(period, isKept);
        Keep($"numberOfDays_{period}", Days, isKept);
        Keep($"numberOfDaysCompleted_{period}", DaysCompleted, isKept);
    }

    void StoreTrophies(string period, bool isKept)
    {
        Keep($"numberOfTrophies_Gold_{period}", Gold, isKept);
        Keep($"numberOfTrophies_Silver_{period}", Silver, isKept);
        Keep($"numberOfTrophies_Bronze_{period}", Bronze, isKept);
    }

    // Every period since the first challenges is counted again at each visit, so a clock set far ahead
    // would otherwise leave a record for each month in between.
    static void Keep(string key, int count, bool isKept)
    {
        if (isKept)
            Prefs.Current.SetInt(key, count);
        else
            Prefs.Current.DeleteKey(key);
    }
}

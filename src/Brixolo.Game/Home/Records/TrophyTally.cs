namespace Brixolo.Game.Home;

/// <summary>The trophies and the days of a month, a year or all time.</summary>
public readonly record struct TrophyTally(int Gold, int Silver, int Bronze, int Days, int DaysCompleted)
{
    public static TrophyTally operator +(TrophyTally a, TrophyTally b) =>
        new(
            a.Gold + b.Gold,
            a.Silver + b.Silver,
            a.Bronze + b.Bronze,
            a.Days + b.Days,
            a.DaysCompleted + b.DaysCompleted
        );

    /// <summary>Rewrites every stored count from the day states, and gives the totals.</summary>
    public static TrophyTally CheckNumberOfThropy()
    {
        var today = Time.Today;
        var lastYear = Math.Max(today.Year, Months.FirstChallengeYear);
        TrophyTally total = default;
        for (var year = Months.FirstChallengeYear; year <= lastYear; year++)
            total += CountYear(year, months: year == lastYear ? today.Month : 12);
        total.Store("Total");
        Prefs.Current.Save();
        return total;
    }

    static TrophyTally CountYear(int year, int months)
    {
        TrophyTally sum = default;
        for (var month = 1; month <= months; month++)
            sum += CountMonth(new DateTime(year, month, 1));
        sum.Store($"Year_{year}");
        return sum;
    }

    static TrophyTally CountMonth(DateTime month)
    {
        var days = DateTime.DaysInMonth(month.Year, month.Month);
        var won = DailyProgress.DaysOf(month).Count(DailyProgress.IsWon);
        var tally = new TrophyTally(Flag(Trophy.Gold), Flag(Trophy.Silver), Flag(Trophy.Bronze), days, won);
        tally.StoreTrophies($"Month_{month:yyyyMM}");
        return tally;

        int Flag(Trophy trophy) => won >= DailyProgress.DaysFor(trophy, month) ? 1 : 0;
    }

    void Store(string period)
    {
        StoreTrophies(period);
        Prefs.Current.SetInt($"numberOfDays_{period}", Days);
        Prefs.Current.SetInt($"numberOfDaysCompleted_{period}", DaysCompleted);
    }

    void StoreTrophies(string period)
    {
        Prefs.Current.SetInt($"numberOfTrophies_Gold_{period}", Gold);
        Prefs.Current.SetInt($"numberOfTrophies_Silver_{period}", Silver);
        Prefs.Current.SetInt($"numberOfTrophies_Bronze_{period}", Bronze);
    }
}

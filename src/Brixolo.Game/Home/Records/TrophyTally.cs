using System.Globalization;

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

    /// <summary>
    /// Rewrites every stored count from the day states, and gives the totals. The count goes on to the latest
    /// day played, which lies ahead of today once the clock has been put back: what was won there stays won.
    /// </summary>
    public static TrophyTally CheckNumberOfThropy()
    {
        var days = DailyProgress.StoredDays().ToList();
        var last = days.Append(Time.Today).Max();
        var lastYear = Math.Max(last.Year, Months.FirstChallengeYear);
        var touched = new Touched(days);
        TrophyTally total = default;
        for (var year = Months.FirstChallengeYear; year <= lastYear; year++)
            total += CountYear(year, months: year == last.Year ? last.Month : 12, touched);
        total.Store("Total", isKept: true);
        Prefs.Current.Save();
        return total;
    }

    static TrophyTally CountYear(int year, int months, Touched touched)
    {
        TrophyTally sum = default;
        for (var month = 1; month <= months; month++)
            sum += touched.Months.Contains(year * 100 + month)
                ? CountMonth(new DateTime(year, month, 1))
                : Untouched(DateTime.DaysInMonth(year, month));
        if (touched.Years.Contains(year))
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

    // A month without a day played or a record kept has nothing to count or to clear.
    static TrophyTally Untouched(int days) => new(0, 0, 0, days, 0, 0);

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

    /// <summary>
    /// The months and years that hold a day played or a record, as yyyyMM and yyyy. Only those are counted day
    /// by day: a clock set far ahead leaves thousands of empty years between.
    /// </summary>
    sealed class Touched
    {
        const string RecordPrefix = "numberOf";

        public Touched(IEnumerable<DateTime> days)
        {
            foreach (var day in days)
                Add(day.Year * 100 + day.Month);
            foreach (var (key, _) in Prefs.Current.Snapshot())
                if (key.StartsWith(RecordPrefix, StringComparison.Ordinal))
                    AddRecord(key);
        }

        public HashSet<int> Months { get; } = [];
        public HashSet<int> Years { get; } = [];

        void Add(int month)
        {
            Months.Add(month);
            Years.Add(month / 100);
        }

        void AddRecord(string key)
        {
            if (Period(key, "_Month_") is { } month)
                Add(month);
            else if (Period(key, "_Year_") is { } year)
                Years.Add(year);
        }

        static int? Period(string key, string marker) =>
            key.IndexOf(marker, StringComparison.Ordinal) is >= 0 and var at
            && int.TryParse(
                key.AsSpan(at + marker.Length),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var period
            )
                ? period
                : null;
    }
}

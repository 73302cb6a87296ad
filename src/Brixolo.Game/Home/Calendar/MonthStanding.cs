namespace Brixolo.Game.Home;

/// <summary>How one month's Daily Challenges stand.</summary>
/// <param name="Playable">The days up to today.</param>
/// <param name="LatestOpen">The last playable day that is not won, or else the first of the month.</param>
public readonly record struct MonthStanding(
    DateTime First,
    int Days,
    int Playable,
    int Won,
    DateTime LatestOpen
)
{
    public static MonthStanding Of(DateTime first, DateTime today)
    {
        var playable = DailyProgress.DaysOf(first).Where(day => day <= today).ToList();
        var open = playable.FindAll(day => !DailyProgress.IsWon(day));
        return new MonthStanding(
            first,
            DateTime.DaysInMonth(first.Year, first.Month),
            playable.Count,
            playable.Count - open.Count,
            open.LastOrDefault(first)
        );
    }

    /// <summary>The day to offer, which is tomorrow when nothing is left to play.</summary>
    public (DateTime Day, bool NeedsAdvert) Preselection(DateTime today)
    {
        var isCurrent = First == Months.MonthFromDate(today);
        return Won == (isCurrent ? Playable : Days) ? (today.AddDays(1), false) : (LatestOpen, !isCurrent);
    }
}

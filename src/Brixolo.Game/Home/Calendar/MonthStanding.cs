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
    /// <summary>Where the start and the three milestones lie along the month's bar.</summary>
    public static ReadOnlySpan<float> Stops => [0, 0.2f, 0.5f, 1];

    /// <summary>The early milestones get more of the bar than their days would, so that every win shows.</summary>
    public float BarFill
    {
        get
        {
            ReadOnlySpan<int> days = [0, DailyProgress.DaysForBronze, DailyProgress.DaysForSilver, Days];
            var next = 1;
            while (Won > days[next])
                next++;
            var share = (float)(Won - days[next - 1]) / (days[next] - days[next - 1]);
            return float.Lerp(Stops[next - 1], Stops[next], share);
        }
    }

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

    public int DaysFor(RewardKind trophy) =>
        trophy switch
        {
            RewardKind.BronzeTrophy => DailyProgress.DaysForBronze,
            RewardKind.SilverTrophy => DailyProgress.DaysForSilver,
            _ => Days,
        };

    /// <summary>The day to offer, which is tomorrow when nothing is left to play.</summary>
    public (DateTime Day, bool NeedsAdvert) Preselection(DateTime today)
    {
        var isCurrent = First == Months.MonthFromDate(today);
        return Won == (isCurrent ? Playable : Days) ? (today.AddDays(1), false) : (LatestOpen, !isCurrent);
    }
}

namespace Brixolo.Game.Popups;

/// <summary>Where a month of Daily Challenges stands after a win.</summary>
/// <param name="NextDate">The latest day that is left to play; none when the panel offers no next day.</param>
public sealed record MonthTally(DateTime Played, int numberOfDaysCompleted_Month, DateTime? NextDate)
{
    /// <summary>The highest trophy reached, which is the only one that the month holds.</summary>
    public Trophy? Held =>
        Enum.GetValues<Trophy>()
            .Where(trophy => numberOfDaysCompleted_Month >= DaysFor(trophy))
            .Max(trophy => (Trophy?)trophy);

    public Trophy? JustWon => Held is { } held && numberOfDaysCompleted_Month == DaysFor(held) ? held : null;

    /// <summary>Counts the month, stores its trophy, and opens today when that is the day to play next.</summary>
    public static MonthTally CheckNumberOfThropy_ThisMonth(DateTime played)
    {
        var today = Time.Today;
        var isThisMonth = (played.Year, played.Month) == (today.Year, today.Month);
        var days = DailyProgress.DaysOf(played).ToList();
        var open = days.Where(day => !DailyProgress.IsWon(day) && (!isThisMonth || day <= today)).ToList();
        // In this month only an open day before the played one leads on, though a later one is then offered.
        var leadsOn = open.Any(day => !isThisMonth || day <= played);
        var tally = new MonthTally(played, days.Count(DailyProgress.IsWon), leadsOn ? open[^1] : null);

        foreach (var trophy in Enum.GetValues<Trophy>())
            Prefs.Current.SetInt(DailyProgress.TrophyKey(trophy, played), trophy == tally.Held ? 1 : 0);
        if (open.Contains(today) && DailyProgress.StateOf(today) != DayState.OpenedByAdvert)
            DailyProgress.Mark(today, DayState.Opened);
        Prefs.Current.Save();
        return tally;
    }

    int DaysFor(Trophy trophy) => DailyProgress.DaysFor(trophy, Played);
}

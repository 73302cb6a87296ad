namespace Brixolo.Game.HomeOlder;

/// <summary>What the daily-reward calendar shows: the day that can be claimed next and whether it can be now.</summary>
public sealed record RewardDay(int Current, bool Claimable)
{
    public int Amount => RewardWeek.Amounts[Current];

    public string Line => Claimable ? $"You got {Amount} coins" : $"You can get {Amount} coins tomorrow";

    public DayLook LookOf(int day) =>
        day < Current ? DayLook.Passed
        : day == Current ? DayLook.Current
        : DayLook.Ahead;
}

public enum DayLook
{
    Passed,
    Current,
    Ahead,
}

/// <summary>
/// Seven days of coins, one claim a day. The week runs by claims, not by the calendar: it starts again only
/// after the seventh claim, so that a player who claims every day reaches the seventh day.
/// </summary>
public static class RewardWeek
{
    public const string LatestKey = "LatestDay";
    public const string DateKey = "DateReward";
    public const string WeeksKey = "week_dailyreward";

    public static readonly IReadOnlyList<int> Amounts = [50, 80, 120, 160, 220, 300, 500];

    public static readonly TimeSpan Wait = TimeSpan.FromHours(24);

    /// <param name="latest">The day claimed last in this week, -1 for none.</param>
    public static RewardDay Check(int latest, DateTime? lastClaim, DateTime now)
    {
        var next = latest >= -1 && latest < Amounts.Count - 1 ? latest + 1 : 0;
        return new(next, lastClaim is not { } claimed || now - claimed >= Wait);
    }

    /// <summary>The weeks completed after claiming <paramref name="day"/>, and the day number that is logged.</summary>
    /// <param name="weeks">The stored count, absent before the very first claim of a first day.</param>
    public static (int Weeks, int Logged) Claimed(int day, int? weeks)
    {
        if (day != 0)
            return (weeks ?? 0, day);
        return weeks is { } done ? (done + 1, 7 * (done + 1)) : (0, 0);
    }
}

namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The older home's own count of daily-challenge trophies. A month earns one trophy at most, the best it
/// reached, and the counts are kept under this home's own keys beside the live home's.
/// </summary>
public static class OlderTrophies
{
    const string Prefix = "numberOfTrophis_";
    const int MoreThanForSilver = 9;
    const int MoreThanForBronze = 2;

    /// <summary>The one trophy that a month's won days earn, if any.</summary>
    public static Trophy? Of(int won, int daysInMonth) =>
        won >= daysInMonth ? Trophy.Gold
        : won > MoreThanForSilver ? Trophy.Silver
        : won > MoreThanForBronze ? Trophy.Bronze
        : null;

    /// <summary>Counts every month since the first challenges again, writes every key, and gives the totals.</summary>
    public static (int Gold, int Silver, int Bronze) CheckNumberOfThropy()
    {
        var today = Time.Today;
        var total = new int[3];
        for (var year = Months.FirstChallengeYear; year <= today.Year; year++)
        {
            var ofYear = new int[3];
            for (var month = 1; month <= (year == today.Year ? today.Month : 12); month++)
            {
                var first = new DateTime(year, month, 1);
                var won = DailyProgress.DaysOf(first).Count(DailyProgress.IsWon);
                var trophy = Of(won, DateTime.DaysInMonth(year, month));
                foreach (var kind in Enum.GetValues<Trophy>())
                {
                    var reached = trophy == kind ? 1 : 0;
                    Prefs.Current.SetInt($"{Prefix}{kind}_Month_{year:D4}{month:D2}", reached);
                    ofYear[(int)kind] += reached;
                }
            }
            Store($"Year_{year:D4}", ofYear);
            for (var kind = 0; kind < total.Length; kind++)
                total[kind] += ofYear[kind];
        }
        Store("Total", total);
        Prefs.Current.Save();
        return (total[(int)Trophy.Gold], total[(int)Trophy.Silver], total[(int)Trophy.Bronze]);
    }

    static void Store(string period, int[] counts)
    {
        foreach (var kind in Enum.GetValues<Trophy>())
            Prefs.Current.SetInt($"{Prefix}{kind}_{period}", counts[(int)kind]);
    }
}

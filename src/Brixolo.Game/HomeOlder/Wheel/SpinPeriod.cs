namespace Brixolo.Game.HomeOlder;

/// <summary>
/// How many spins a period allows and what the next one costs. A period holds one spin per price, the first
/// free, and reopens a day after its last spin.
/// </summary>
public static class SpinPeriod
{
    public const string SpinnedKey = "Spinned";
    public const string StampKey = "Spin";

    public static readonly IReadOnlyList<int> Prices = [0, 100, 200];

    public static readonly TimeSpan Length = TimeSpan.FromHours(24);

    /// <summary>The price of the next spin after <paramref name="spinned"/> spins; past the list, its last price.</summary>
    public static int PriceAfter(int spinned) =>
        Prices.Count == 0 ? 0 : Prices[Math.Clamp(spinned, 0, Prices.Count - 1)];

    /// <summary>Whether the home button shows, and whether the spins of an ended period start again from none.</summary>
    public static (bool Shown, bool StartAgain) Button(DateTime? lastSpin, int spinned, DateTime now)
    {
        if (lastSpin is not { } stamp)
            return (true, false);
        var ended = now - stamp >= Length;
        return ended ? (true, true) : (Math.Clamp(spinned, 0, Prices.Count) < Prices.Count, false);
    }
}

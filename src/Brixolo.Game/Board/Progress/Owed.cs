namespace Brixolo.Game.Board;

/// <summary>The things that the player can hold a number of.</summary>
public enum Stock
{
    Coins,
    Booster_1,
    Booster_2,
    Booster_3,
}

/// <summary>
/// Rewards that are won now but arrive when their icons land. The debt is stored meanwhile, so it is paid
/// exactly once: on time, at quit, or at the next start after a crash.
/// </summary>
public static class Owed
{
    public static async Task Grant(Stock stock, int amount, float delay)
    {
        Promise(stock, amount);
        await Tasks.Delay(delay);
        Pay(stock, amount);
    }

    /// <summary>Stores a debt whose time is not known yet. It stands until it is paid or withdrawn.</summary>
    public static void Promise(Stock stock, int amount)
    {
        Prefs.Current.AddInt(Key(stock), amount);
        Prefs.Current.Save();
    }

    /// <summary>
    /// Whether so many more fit beside what is held and owed. A count stops at the largest int, so a purchase
    /// past it would be paid for and not given.
    /// </summary>
    public static bool Fits(Stock stock, int amount) =>
        (long)UserProgress.Current.Count(stock) + Math.Max(0, Prefs.Current.GetInt(Key(stock))) + amount
        <= int.MaxValue;

    public static void SettleAll()
    {
        foreach (var stock in Enum.GetValues<Stock>())
            if (Prefs.Current.HasKey(Key(stock)))
                Pay(stock, int.MaxValue);
    }

    public static void Pay(Stock stock, int most)
    {
        if (Withdraw(stock, most) is > 0 and var amount)
            UserProgress.Current.Add(stock, amount);
    }

    /// <summary>Strikes off a debt, or what is left of it, and says how much that was.</summary>
    public static int Withdraw(Stock stock, int most)
    {
        var debt = Math.Max(0, Prefs.Current.GetInt(Key(stock)));
        var amount = Math.Clamp(most, 0, debt);
        if (debt > amount)
            Prefs.Current.SetInt(Key(stock), debt - amount);
        else
            Prefs.Current.DeleteKey(Key(stock));
        Prefs.Current.Save();
        return amount;
    }

    static string Key(Stock stock) => $"Owed_{stock}";
}

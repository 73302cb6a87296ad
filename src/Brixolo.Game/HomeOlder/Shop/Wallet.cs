namespace Brixolo.Game.HomeOlder;

public enum Currency
{
    Coins,
    Gems,
}

public readonly record struct Price(Currency Currency, int Amount)
{
    public static Price Coins(int amount) => new(Currency.Coins, amount);

    public static Price Gems(int amount) => new(Currency.Gems, amount);
}

/// <summary>The player's coins and gems. Paying checks first and takes nothing when the balance is short.</summary>
public static class Wallet
{
    /// <summary>The stored key of the gem balance, beside the coins of the progress record.</summary>
    public const string GemKey = "Gem";

    public static int Balance(Currency currency) =>
        currency == Currency.Coins ? UserProgress.Current.Coins : Prefs.Current.GetInt(GemKey);

    public static bool CanPay(Price price) => price.Amount >= 0 && Balance(price.Currency) >= price.Amount;

    public static bool TryPay(Price price)
    {
        if (!CanPay(price))
            return false;
        Set(price.Currency, Balance(price.Currency) - price.Amount);
        return true;
    }

    public static void Credit(Currency currency, int amount) => Set(currency, Balance(currency).Plus(amount));

    static void Set(Currency currency, int balance)
    {
        // The counter shows what was paid or credited at once, whichever popup did it.
        if (currency == Currency.Coins)
        {
            UserProgress.Current.Coins = balance;
            CoinGem.Current.SetCoin();
            return;
        }
        Prefs.Current.SetInt(GemKey, balance);
        Prefs.Current.Save();
        CoinGem.Current.SetGem();
    }
}

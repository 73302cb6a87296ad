namespace Brixolo.Game.HomeOlder;

public sealed record GemPack(int Coins, int Gems)
{
    public Price Price => Price.Gems(Gems);
}

public enum Purchase
{
    Bought,
    Short,
    Owned,

    /// <summary>Refused before payment: what it gives would not fit beside what is held.</summary>
    Full,
}

/// <summary>Coins for gems, and the few gems that a watched advert brings, which is how gems are earned.</summary>
public static class GemPacks
{
    public static readonly IReadOnlyList<GemPack> All = [new(500, 20), new(1500, 50), new(4000, 120)];

    public const int GemsForAdvert = 5;

    public static Purchase Buy(GemPack pack)
    {
        if (!Owed.Fits(Stock.Coins, pack.Coins))
            return Purchase.Full;
        if (!Wallet.TryPay(pack.Price))
            return Purchase.Short;
        Wallet.Credit(Currency.Coins, pack.Coins);
        return Purchase.Bought;
    }
}

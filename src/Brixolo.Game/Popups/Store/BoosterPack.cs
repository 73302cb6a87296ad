namespace Brixolo.Game.Popups;

/// <summary>So many of one booster for so many coins.</summary>
/// <param name="Tier">Its place among its booster's packs, from 1.</param>
public sealed record BoosterPack(Stock Booster, int Tier, int Count, int Price)
{
    public static readonly IReadOnlyList<BoosterPack> All =
    [
        new(Stock.Booster_1, Tier: 1, Count: 1, Price: 100),
        new(Stock.Booster_1, Tier: 2, Count: 5, Price: 450),
        new(Stock.Booster_1, Tier: 3, Count: 10, Price: 800),
        new(Stock.Booster_2, Tier: 1, Count: 1, Price: 50),
        new(Stock.Booster_2, Tier: 2, Count: 5, Price: 225),
        new(Stock.Booster_2, Tier: 3, Count: 10, Price: 400),
        new(Stock.Booster_3, Tier: 1, Count: 1, Price: 50),
        new(Stock.Booster_3, Tier: 2, Count: 5, Price: 225),
        new(Stock.Booster_3, Tier: 3, Count: 10, Price: 400),
    ];

    public string ButtonName => $"Buy_{Booster}_{Tier}";
}

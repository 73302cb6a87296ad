namespace Brixolo.Game.HomeOlder;

/// <summary>A template that the pooler keeps copies of, ready under a holder of its own name.</summary>
/// <param name="shouldExpand">More copies may be made when all are in use.</param>
public sealed record GameObjectPoolItem(
    string objectToPool,
    string poolName,
    int amountToPool,
    bool shouldExpand = true
);

/// <summary>What the pooler keeps ready, and the fixed table of the templates it may copy.</summary>
public sealed record PoolSettings(IReadOnlyList<GameObjectPoolItem> itemsToPool)
{
    public const string Path = "Settings/PoolSettings";

    public static readonly PoolSettings Default = new([
        new("Coin", "Coins", amountToPool: 8),
        new("Star", "Stars", amountToPool: 4),
        new("Gem", "Gems", amountToPool: 2, shouldExpand: false),
    ]);

    /// <summary>Templates are known by name through this table alone.</summary>
    public static Node? Template(string name) =>
        name switch
        {
            "Coin" => new Picture(Icons.Coin, 80),
            "Star" => new Picture(Icons.Star, 80),
            "Gem" => new Picture(Icons.Gem, 80),
            _ => null,
        };
}

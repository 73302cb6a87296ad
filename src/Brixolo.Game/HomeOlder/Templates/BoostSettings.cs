namespace Brixolo.Game.HomeOlder;

/// <summary>The level frame's boosts. Each one's count is stored under its own name.</summary>
public enum BoostType
{
    Rocket,
    Bomb,
    Pinwheel,
    Hammer,
    Torpedo,
    Pot,
    Random,
    None,
}

/// <summary>What a boost costs, how many come in a purchase and at the start, and from which level it opens.</summary>
public sealed record BoostParameters(
    BoostType boostType,
    string description,
    int cost = 10,
    int purchasingAmount = 10,
    int startCount = 3,
    int countItems = 3,
    int openLevel = 1
)
{
    public string name => $"{boostType}";
}

public sealed record BoostSettings(IReadOnlyList<BoostParameters> boosts)
{
    public const string Path = "Settings/BoostSettings";

    public static readonly BoostSettings Default = new([
        new(BoostType.Rocket, "Clears a row", cost: 30),
        new(BoostType.Bomb, "Clears around it", cost: 40, openLevel: 3),
        new(BoostType.Pinwheel, "Clears one colour", cost: 60, startCount: 1, countItems: 1, openLevel: 5),
    ]);
}

namespace Brixolo.Game.Board;

/// <summary>The board of one play mode, and what comes with it.</summary>
/// <param name="name">The board's name, under which its game is saved.</param>
public sealed record GamePreset(string name, Func<BaseGameController> gamePrefab)
{
    public Price price { get; init; }
    public LastChance lastChance { get; init; } = new();
    public bool canBuyBoosters { get; init; } = true;

    public const string StandardTips = "Tables/tips.txt";

    /// <summary>The playing tips that the adverts show during its games.</summary>
    public string Tips { get; init; } = StandardTips;

    /// <summary>The play mode whose board this is.</summary>
    public PlayMode mode { get; init; }

    /// <summary>In the order of their buttons.</summary>
    public IReadOnlyList<BoosterConfig> BoosterConfigs { get; init; } =
    [
        new(BoosterPreset.Of(BoosterType.Explosion)),
        new(BoosterPreset.Of(BoosterType.ClearBrick)),
        new(BoosterPreset.Of(BoosterType.RemoveFigure)),
    ];

    public bool IsLocked => price.value > 0 && !UserProgress.Current.IsItemPurchased(name);
}

namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The level-map frame's settings. Counters take their first values from here by field name, through a fixed
/// table: a name that is not in it gives no default.
/// </summary>
public sealed record PopupGameSettings
{
    public const string Path = "Settings/PopupGameSettings";

    public static readonly PopupGameSettings Current = new();

    public int CapOfLife { get; init; } = 5;
    public int coins { get; init; } = 200;
    public int refillLifeCost { get; init; } = 100;
    public int failAttempts { get; init; } = 1;
    public int continuePrice { get; init; } = 50;
    public int movesContinue { get; init; } = 5;
    public int afterLevel { get; init; } = 1;
    public int coinsReward { get; init; } = 10;
    public int TotalTimeForRestLifeHours { get; init; }
    public int TotalTimeForRestLifeMin { get; init; } = 15;
    public int TotalTimeForRestLifeSec { get; init; }
    public bool goMap { get; init; } = true;

    /// <summary>Reaching a new level on the map offers it at once.</summary>
    public bool openMenuPlay { get; init; } = true;

    public MapTypes mapType { get; init; } = MapTypes.GridLevels;

    public int? Field(string name) =>
        name switch
        {
            nameof(CapOfLife) => CapOfLife,
            nameof(coins) => coins,
            nameof(refillLifeCost) => refillLifeCost,
            nameof(failAttempts) => failAttempts,
            nameof(continuePrice) => continuePrice,
            nameof(movesContinue) => movesContinue,
            nameof(afterLevel) => afterLevel,
            nameof(coinsReward) => coinsReward,
            nameof(TotalTimeForRestLifeHours) => TotalTimeForRestLifeHours,
            nameof(TotalTimeForRestLifeMin) => TotalTimeForRestLifeMin,
            nameof(TotalTimeForRestLifeSec) => TotalTimeForRestLifeSec,
            _ => null,
        };
}

/// <summary>How the level frame shows its levels.</summary>
public enum MapTypes
{
    NoMap,
    ScrollingsMap,
    GridLevels,
}

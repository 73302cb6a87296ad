namespace Brixolo.Game.PlayUi;

/// <summary>How one icon appears, bursts away from its source, flies and settles. Times are in seconds.</summary>
public sealed record Motion
{
    public static readonly Motion Plain = new();
    public static readonly Motion HomeCoin = Plain with { Hover = 0.2f };
    public static readonly Motion BoardStar = Plain with { StartDelay = (0, 0.05f) };
    public static readonly Motion Stone = Plain with { StartDelay = (0.5f, 0.55f) };
    public static readonly Motion MultiStar = BoardStar with { Hover = null };
    public static readonly Motion Booster = Plain with { Grown = 2, Settle = (0.25f, 1, 0.25f) };
    public static readonly Motion Trophy = Plain with { Grown = 2, Settle = (0.25f, 0.98f, 0.25f) };
    public static readonly Motion Piggy = Plain with { Grown = 2.5f, Settle = (0.25f, 0.5f, 0.25f) };
    public static readonly Motion Crown = Plain with { Grown = 10, Settle = (0.25f, 3, 0.25f) };
    public static readonly Motion NextBrick = Plain with { FlightTime = 0.35f };
    public static readonly Motion PlayCoin = NextBrick with { Grown = 2.5f, Settle = (0.2f, 0.5f, 0.15f) };
    public static readonly Motion Straight = new()
    {
        SpawnScale = 1.2f,
        Hover = null,
        FlightTime = 1,
        Settle = (1, 1, 0.25f),
    };

    public (float Min, float Max) StartDelay { get; init; } = (0, 0.15f);
    public float SpawnScale { get; init; } = 1;

    /// <summary>The scale that it takes on once it has appeared.</summary>
    public float Grown { get; init; } = 1;

    /// <summary>The wait between burst and flight, on top of the start delay. Without one there is no burst.</summary>
    public float? Hover { get; init; } = 0.15f;
    public float FlightTime { get; init; } = 0.5f;

    /// <summary>A last change of scale, timed from the start of the flight.</summary>
    public (float After, float Scale, float Time)? Settle { get; init; }
}

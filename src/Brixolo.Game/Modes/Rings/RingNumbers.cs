namespace Brixolo.Game.Modes.Rings;

/// <summary>What a designer tunes on the ring board.</summary>
public sealed record RingNumbers
{
    /// <summary>The clearings that need no aim strike the middle, so the board is three by three.</summary>
    public const int Side = 3;

    public int startColorsCount { get; init; } = 3;
    public int colorsCount { get; init; } = 8;

    /// <summary>Each score reached brings one more colour into play: five bring in all eight.</summary>
    public IReadOnlyList<int> scoresForUpgrade { get; init; } = [1500, 5000, 12000, 25000, 50000];

    /// <summary>How often each colour is drawn; the later colours come a little less often.</summary>
    public IReadOnlyList<float> colorsProbabilities { get; init; } = [1, 1, 1, 1, 0.9f, 0.8f, 0.7f, 0.6f];

    public float coinProbability { get; init; }

    public static readonly RingNumbers Standard = new();
}

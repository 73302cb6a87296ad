namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The game-over warnings as steps: what shows, then how long it stays so.</summary>
public static class WarningSteps
{
    const float Blink = 0.1f;
    const float SlowBlink = 0.15f;

    /// <summary>Hidden, five quick blinks, shown, then four slow ones with a pause after each of the first three.</summary>
    public static readonly IReadOnlyList<(bool Shown, float Wait)> Line =
    [
        (false, Blink),
        .. Enumerable.Range(0, 5).SelectMany(_ => new[] { (true, Blink), (false, Blink) }),
        (true, SlowBlink),
        .. Enumerable
            .Range(0, 4)
            .SelectMany(pair => new[] { (false, SlowBlink), (true, pair < 3 ? SlowBlink * 2 : SlowBlink) }),
    ];

    const float Peak = 0.5f;
    const float Step = 0.1f;

    /// <summary>Six steps of a tenth from nothing to half, the last repeating the peak.</summary>
    static readonly float[] Up = [Step, 2 * Step, 3 * Step, 4 * Step, Peak, Peak];

    /// <summary>Six steps of a tenth from half to nothing, the last repeating nothing.</summary>
    static readonly float[] Down = [4 * Step, 3 * Step, 2 * Step, Step, 0, 0];

    static IEnumerable<(float, float)> Ramps(float wait, params float[][] ramps) =>
        ramps.SelectMany(ramp => ramp.Select(alpha => (alpha, wait)));

    /// <summary>The red area flickers in fast, faster, then slower, and ends at half.</summary>
    public static readonly IReadOnlyList<(float Alpha, float Wait)> Area =
    [
        .. Ramps(0.015f, Up, Down, Up, Down, Up),
        .. Ramps(0.01f, Down, Up),
        .. Ramps(0.02f, Down, Up, Down, Up),
    ];

    /// <summary>One pulse of the caution: from nothing to half and back.</summary>
    public static readonly IReadOnlyList<(float Alpha, float Wait)> Caution =
    [
        .. Ramps(0.05f, [0, Step, 2 * Step, 3 * Step, 4 * Step, Peak], Down[..^1]),
    ];
}

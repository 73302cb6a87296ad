namespace Brixolo.Game.HomeOlder;

/// <summary>What a wheel segment pays. The star-brick booster is earned on the board, never on the wheel.</summary>
public enum WheelReward
{
    Booster_1 = 1,
    Booster_2 = 2,
    Booster_3 = 3,
    Coins = 4,
}

public sealed record WheelSegment(WheelReward Reward, int Count, string Description)
{
    public Stock Stock =>
        Reward switch
        {
            WheelReward.Booster_1 => Stock.Booster_1,
            WheelReward.Booster_2 => Stock.Booster_2,
            WheelReward.Booster_3 => Stock.Booster_3,
            _ => Stock.Coins,
        };
}

/// <summary>The segments round the wheel, clockwise from the top, with a peg between each two.</summary>
public static class WheelFace
{
    public static readonly IReadOnlyList<WheelSegment> Segments =
    [
        new(WheelReward.Coins, 50, "Coins"),
        new(WheelReward.Booster_1, 1, "Shuffle"),
        new(WheelReward.Coins, 100, "Coins"),
        new(WheelReward.Booster_2, 1, "Target"),
        new(WheelReward.Coins, 25, "Coins"),
        new(WheelReward.Booster_3, 1, "Rotate"),
        new(WheelReward.Coins, 200, "Coins"),
        new(WheelReward.Booster_1, 2, "Shuffle"),
    ];

    public static float Width => 360f / Segments.Count;

    public static float Wrap(float angle) => (angle % 360 + 360) % 360;

    /// <summary>The segment under the pointer at the top when the wheel has turned by <paramref name="angle"/>.</summary>
    public static int AtTop(float angle) => (Slot(angle) % Segments.Count + Segments.Count) % Segments.Count;

    /// <summary>Pegs stand halfway between segment centres, so one passes each time the top segment changes.</summary>
    public static int PegsBetween(float before, float after) => Math.Abs(Slot(after) - Slot(before));

    // Turning clockwise brings the segments to the top in their order.
    static int Slot(float angle) => (int)MathF.Floor((Width / 2 - angle) / Width);
}

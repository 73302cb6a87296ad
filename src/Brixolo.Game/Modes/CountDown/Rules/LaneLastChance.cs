namespace Brixolo.Game.Modes.CountDown;

/// <summary>The cells a last chance clears on the lanes: rows go from the top, where the stacks come in.</summary>
public static class LaneLastChance
{
    public static List<Coords> Of(Lanes lanes, LastChance chance) =>
        LastChanceCells.Of(
            lanes.Width,
            lanes.Height,
            chance,
            cell => lanes[cell].IsEmpty ? null : lanes[cell].Number,
            fromTop: true
        );
}

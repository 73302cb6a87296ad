namespace Brixolo.Game.Modes.Rings;

/// <summary>What the next piece holds: one or two rings of different colours, shaped after a cell that takes them.</summary>
public static class RingDeal
{
    public const int maxRingsToSpawn = 2;
    public const int TutorialColor = 1;

    /// <summary>The free slots of a full board: a piece still comes, and the game-over test follows.</summary>
    static readonly int[] FullBoardTemplate = [RingSlots.Empty, RingSlots.Empty, 1];

    /// <summary>No piece has more rings than the freest cell has room for.</summary>
    public static int MaxRingsCount(RingField field) =>
        Math.Min(maxRingsToSpawn, field.Cells.Max(cell => field[cell].FreeStates()));

    /// <summary>The cells with room for more than <paramref name="k"/> rings.</summary>
    public static List<int[]> FreeBricks(RingField field, int k) =>
        [.. field.Cells.Select(cell => field[cell]).Where(slots => slots.FreeStates() >= k + 1)];

    public static int[] Next(RingField field, int colorsInPlay, IReadOnlyList<float> weights)
    {
        var most = MaxRingsCount(field);
        var k = most > 0 ? Rng.Range(0, most) : 0;
        var candidates = FreeBricks(field, k);
        if (k > 0 && candidates.Count == 0)
            candidates = FreeBricks(field, --k);
        var template = most <= 0 ? FullBoardTemplate : Rng.Pick(candidates);
        var free = Enumerable
            .Range(0, RingSlots.Count)
            .Where(slot => template[slot] == RingSlots.Empty)
            .ToList();
        var colors = Enumerable.Range(0, colorsInPlay).ToList();
        var left = weights.Take(colorsInPlay).ToList();
        var piece = RingSlots.None();
        for (var ring = 0; ring <= k && free.Count > 0 && colors.Count > 0; ring++)
        {
            var slot = Rng.Pick(free);
            var color = Probabilities.GetRandomValue(colors, left);
            piece[slot] = color;
            left.RemoveAt(colors.IndexOf(color));
            colors.Remove(color);
            free.Remove(slot);
        }
        return piece;
    }

    /// <summary>The tutorial teaches one move: every piece is a big ring of one colour.</summary>
    public static int[] Tutorial() => [TutorialColor, RingSlots.Empty, RingSlots.Empty];
}

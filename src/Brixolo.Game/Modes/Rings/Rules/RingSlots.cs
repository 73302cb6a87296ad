namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// The three ring slots of a cell or a piece: big, middle, small. Each holds a colour index, or
/// <see cref="Empty"/>.
/// </summary>
public static class RingSlots
{
    public const int Empty = -1;
    public const int Count = 3;
    public const int Big = 0;
    public const int Middle = 1;
    public const int Small = 2;

    public static int[] None() => [Empty, Empty, Empty];

    public static bool IsFull(this int[] slots) => !slots.Contains(Empty);

    public static bool IsEmpty(this int[] slots) => slots.All(slot => slot == Empty);

    public static int FreeStates(this int[] slots) => slots.Count(slot => slot == Empty);

    public static bool IsFullSameColor(this int[] slots) =>
        slots.IsFull() && slots.All(slot => slot == slots[0]);

    /// <summary>The colours held, in slot order; a colour in two slots is listed twice.</summary>
    public static List<int> GetColors(this int[] slots) => [.. slots.Where(slot => slot != Empty)];

    /// <summary>Every ring of the piece lands on a free slot.</summary>
    public static bool CanMerge(this int[] cell, int[] piece) =>
        !piece.Index().Any(ring => ring.Item != Empty && cell[ring.Index] != Empty);

    /// <summary>Lays the piece's rings into the cell. Callers test the fit first.</summary>
    public static void Merge(this int[] cell, int[] piece)
    {
        foreach (var (slot, ring) in piece.Index())
            if (ring != Empty)
                cell[slot] = ring;
    }

    /// <summary>Empties the slots of one colour, and tells how many there were.</summary>
    public static int ClearColor(this int[] slots, int color)
    {
        var cleared = 0;
        for (var slot = 0; slot < Count; slot++)
            if (slots[slot] == color)
                (slots[slot], cleared) = (Empty, cleared + 1);
        return cleared;
    }

    public static void ClearAll(this int[] slots) => Array.Fill(slots, Empty);

    /// <summary>Three slots of known colours or empty: what a stored record must hold to be adopted.</summary>
    public static bool AreValid(this int[]? slots, int colorLimit) =>
        slots is { Length: Count } && slots.All(slot => slot >= Empty && slot < colorLimit);
}

namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The lists a turn's rules write into. Whoever keeps the tally keeps these, and each reset hands the same lists
/// out again, so that a turn on a board that has seen one like it builds none.
/// </summary>
public sealed class TurnBuffers
{
    // A list of cells has room for a whole board from the start, so that none grows in the turn that first fills it.
    readonly Shelf<List<Coords>> cells = new(
        () => new(FirstGrid.Lanes * FirstGrid.Rows),
        list => list.Clear()
    );
    readonly Shelf<HashSet<Coords>> sets = new(() => [], set => set.Clear());
    readonly Shelf<List<int>> lanes = new(() => [], list => list.Clear());
    readonly Shelf<List<MergeArea>> areas = new(() => [], list => list.Clear());

    /// <summary>An empty list of cells, the caller's until the next reset.</summary>
    public List<Coords> Cells() => cells.Take();

    public List<Coords> Cells(Coords first)
    {
        var list = cells.Take();
        list.Add(first);
        return list;
    }

    public HashSet<Coords> Set() => sets.Take();

    public List<int> Lanes() => lanes.Take();

    internal List<MergeArea> Areas() => areas.Take();

    /// <summary>How many of each kind are out, so that the lists taken after can be handed back together.</summary>
    public Taken Out => new(cells.Out, sets.Out, lanes.Out, areas.Out);

    /// <summary>Hands out again every list taken since <paramref name="before"/>: their taker is done with them.</summary>
    public void GiveBack(Taken before)
    {
        cells.GiveBack(before.Cells);
        sets.GiveBack(before.Sets);
        lanes.GiveBack(before.Lanes);
        areas.GiveBack(before.Areas);
    }

    public void Reset() => GiveBack(default);

    public readonly record struct Taken(int Cells, int Sets, int Lanes, int Areas);

    /// <summary>Hands out its collections in turn, emptied, and makes one only when all it has are out.</summary>
    sealed class Shelf<T>(Func<T> make, Action<T> empty)
    {
        readonly List<T> kept = [];
        int taken;

        public T Take()
        {
            if (taken == kept.Count)
                kept.Add(make());
            var next = kept[taken++];
            empty(next);
            return next;
        }

        public int Out => taken;

        public void GiveBack(int before) => taken = before;
    }
}

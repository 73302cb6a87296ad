namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The lists a turn's rules write into. Whoever keeps the tally keeps these, and each reset hands the same lists
/// out again, so that a turn on a board that has seen one like it builds none.
/// </summary>
public sealed class TurnBuffers
{
    readonly Shelf<List<Coords>> cells = new(list => list.Clear());
    readonly Shelf<HashSet<Coords>> sets = new(set => set.Clear());
    readonly Shelf<List<int>> lanes = new(list => list.Clear());
    readonly Shelf<List<MergeArea>> areas = new(list => list.Clear());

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

    public void Reset()
    {
        cells.Reset();
        sets.Reset();
        lanes.Reset();
        areas.Reset();
    }

    /// <summary>Hands out its collections in turn, emptied, and makes one only when all it has are out.</summary>
    sealed class Shelf<T>(Action<T> empty)
        where T : new()
    {
        readonly List<T> kept = [];
        int taken;

        public T Take()
        {
            if (taken == kept.Count)
                kept.Add(new T());
            var next = kept[taken++];
            empty(next);
            return next;
        }

        public void Reset() => taken = 0;
    }
}

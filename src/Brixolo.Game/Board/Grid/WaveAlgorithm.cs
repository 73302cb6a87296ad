namespace Brixolo.Game.Board;

/// <summary>Breadth-first search over cells. The start is never tested, and the neighbours' order breaks ties.</summary>
public static class WaveAlgorithm
{
    /// <summary>The start, then every cell that can be reached from it, in the order found.</summary>
    public static List<Coords> GetArea(
        Coords start,
        Func<Coords, IEnumerable<Coords>> adjacent,
        Func<Coords, bool> passes
    ) => [.. Spread(start, adjacent, passes).Keys];

    /// <summary>A shortest way with both its ends, or nothing when there is none.</summary>
    public static List<Coords> GetPath(
        Coords start,
        Coords end,
        Func<Coords, IEnumerable<Coords>> adjacent,
        Func<Coords, bool> passes
    )
    {
        var reachedFrom = Spread(start, adjacent, passes);
        if (!reachedFrom.ContainsKey(end))
            return [];
        List<Coords> path = [end];
        while (path[^1] != start)
            path.Add(reachedFrom[path[^1]]);
        path.Reverse();
        return path;
    }

    static OrderedDictionary<Coords, Coords> Spread(
        Coords start,
        Func<Coords, IEnumerable<Coords>> adjacent,
        Func<Coords, bool> passes
    )
    {
        var reachedFrom = new OrderedDictionary<Coords, Coords> { [start] = start };
        for (var i = 0; i < reachedFrom.Count; i++)
        {
            var cell = reachedFrom.GetAt(i).Key;
            foreach (var next in adjacent(cell))
                if (!reachedFrom.ContainsKey(next) && passes(next))
                    reachedFrom.Add(next, cell);
        }
        return reachedFrom;
    }
}

namespace Brixolo.Game.Board;

/// <summary>
/// Equal bricks that touch, gathered into one of them. Every other brick walks its shortest way inside the group
/// to the target: the longest way first, so that a brick waits while its way is shorter than the longest left,
/// and all arrive in the same, last hop.
/// </summary>
public sealed record MergeGroup(Coords Target, int Number, List<Coords> Cells, List<List<Coords>> Paths)
{
    public int Size => Cells.Count;

    /// <summary>The walkers' cells, the target's left out, in the group's order.</summary>
    public IEnumerable<Coords> Walkers => Cells.Skip(1);

    /// <summary>Each hop: which walker (by its place in <see cref="Paths"/>) enters which cell.</summary>
    public List<List<(int Walker, Coords Cell)>> Hops()
    {
        var left = Paths.Select(path => new Queue<Coords>(path)).ToList();
        var order = Enumerable.Range(0, left.Count).OrderByDescending(walker => left[walker].Count).ToList();
        List<List<(int, Coords)>> hops = [];
        while (order.Count > 0 && left[order[0]].Count > 0)
        {
            var longest = left[order[0]].Count;
            hops.Add([
                .. order
                    .TakeWhile(walker => left[walker].Count == longest)
                    .Select(walker => (walker, left[walker].Dequeue())),
            ]);
            order = [.. order.OrderByDescending(walker => left[walker].Count)];
        }
        return hops;
    }
}

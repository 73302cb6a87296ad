namespace Brixolo.Game.Board;

/// <summary>The merge of the merging boards: each board brings its own smallest group and its own number rule.</summary>
public static class MergeWalk
{
    /// <summary>The group of equal numbers around a cell, or nothing when it is empty or the group too small.</summary>
    public static MergeGroup? Find(
        NumberGrid grid,
        Coords target,
        Func<Coords, IEnumerable<Coords>> adjacent,
        int smallest
    )
    {
        var number = grid[target];
        if (number == NumberGrid.Empty)
            return null;
        bool Equal(Coords cell) => grid[cell] == number;
        var cells = WaveAlgorithm.GetArea(target, adjacent, Equal);
        if (cells.Count < smallest)
            return null;
        List<List<Coords>> paths =
        [
            .. cells.Skip(1).Select(cell => WaveAlgorithm.GetPath(cell, target, adjacent, Equal)[1..]),
        ];
        return new MergeGroup(target, number, cells, paths);
    }

    /// <summary>The walkers leave the grid at once; the target keeps its brick until the walk has ended.</summary>
    public static void Gather(NumberGrid grid, MergeGroup group)
    {
        foreach (var cell in group.Walkers)
            grid[cell] = NumberGrid.Empty;
    }

    /// <summary>Finds, gathers and renumbers in one step, for rules that need not wait for the walk.</summary>
    public static MergeGroup? Merge(
        NumberGrid grid,
        Coords target,
        Func<Coords, IEnumerable<Coords>> adjacent,
        int smallest,
        Func<int, int, int> mergedNumber
    )
    {
        if (Find(grid, target, adjacent, smallest) is not { } group)
            return null;
        Gather(grid, group);
        grid[target] = mergedNumber(group.Number, group.Size);
        return group;
    }
}

namespace Brixolo.Game.Modes.Path;

/// <summary>One merge of a chain: the group and the score it adds.</summary>
public readonly record struct PathMerge(MergeGroup Group, int Number);

/// <summary>A preview brick dropped onto a free cell, and the merges it set off there.</summary>
public readonly record struct PathDrop(Coords Cell, int Number, IReadOnlyList<PathMerge> Merges);

/// <summary>A move of a brick to a free cell and what follows it, on a square or a hexagonal grid.</summary>
public sealed class PathTurn(GridShape shape)
{
    // Filled anew for each preview that drops, after every move.
    readonly List<Coords> freeCells = [];

    // Filled anew for each brick that arrives or drops, which mostly merges with nothing.
    readonly List<Coords> equals = [];
    readonly List<Coords> around = [];

    public IEnumerable<Coords> Neighbours(NumberGrid grid, Coords cell) => shape.Neighbours(cell, grid.Size);

    /// <summary>The way through free cells, both ends included, or nothing when the brick cannot get there.</summary>
    public List<Coords> Way(NumberGrid grid, Coords from, Coords to)
    {
        if (grid.IsFree(from) || !grid.IsFree(to))
            return [];
        var way = WaveAlgorithm.GetPath(from, to, cell => Neighbours(grid, cell), grid.IsFree);
        return way.Count < 2 ? [] : way;
    }

    /// <summary>The brick is in its new cell at once; the walk only shows the way it took.</summary>
    public static void Move(NumberGrid grid, List<Coords> way) =>
        (grid[way[^1]], grid[way[0]]) = (grid[way[0]], NumberGrid.Empty);

    /// <summary>
    /// Four or more equal bricks make one of four times the number, and the new brick may merge again. Most bricks
    /// merge with nothing, and make no list.
    /// </summary>
    public IReadOnlyList<PathMerge> Chain(NumberGrid grid, Coords cell)
    {
        List<PathMerge>? merges = null;
        while (Merges(grid, cell) && Merge(grid, cell) is { } group)
            (merges ??= []).Add(new PathMerge(group, grid[cell]));
        // An empty list as the result, not as the list that was never made, is the runtime's shared one.
        if (merges is null)
            return [];
        return merges;
    }

    // A method of its own, so that the walk's closure is made only for a brick that merges.
    MergeGroup? Merge(NumberGrid grid, Coords cell) =>
        MergeWalk.Merge(
            grid,
            cell,
            next => Neighbours(grid, next),
            PathNumbers.BricksToMerge,
            (number, _) => number * PathNumbers.BricksToMerge
        );

    /// <summary>
    /// The previews land one by one on drawn free cells; those that find no cell are lost. The drops are written
    /// into the caller's list, emptied first.
    /// </summary>
    public List<PathDrop> Drop(NumberGrid grid, ReadOnlySpan<int> numbers, List<PathDrop> drops)
    {
        drops.Clear();
        foreach (var number in numbers)
        {
            var free = grid.FreeCellsInto(freeCells);
            if (free.Count == 0)
                break;
            var cell = Rng.Pick(free);
            grid[cell] = number;
            drops.Add(new PathDrop(cell, number, Chain(grid, cell)));
        }
        return drops;
    }

    public static bool IsOver(NumberGrid grid) => grid.IsFull;

    /// <summary>Whether enough equal bricks touch the cell to merge, asked without the merge walk's lists.</summary>
    bool Merges(NumberGrid grid, Coords cell)
    {
        var number = grid[cell];
        if (number == NumberGrid.Empty)
            return false;
        equals.Clear();
        equals.Add(cell);
        for (var i = 0; i < equals.Count && equals.Count < PathNumbers.BricksToMerge; i++)
            foreach (var next in shape.NeighboursInto(equals[i], grid.Size, around))
                if (grid[next] == number && !equals.Contains(next))
                    equals.Add(next);
        return equals.Count >= PathNumbers.BricksToMerge;
    }
}

namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>How a pass that found several areas finishes them.</summary>
public enum Finish
{
    /// <summary>Only the area found last becomes the merged brick; the others' bricks are gone all the same.</summary>
    LastArea,

    /// <summary>Every area's target becomes its merged brick; only the last one scores.</summary>
    EveryArea,
}

/// <summary>An area a pass found, waiting for the pass to find the rest before it merges.</summary>
readonly record struct MergeArea(
    Coords Target,
    int Number,
    int Size,
    bool FixedTarget,
    int FixedWalkers,
    Collected Items
);

/// <summary>The merge pieces every merge of the board is built from: one pass over start cells, and the board-wide chain.</summary>
public static class Merging
{
    static readonly Coords[] Steps = [Coords.Up, Coords.Down, Coords.Left, Coords.Right];

    /// <summary>
    /// One pass over the start cells: each cell with an equal neighbour gathers its area into itself.
    /// </summary>
    /// <returns>Every cell of every area found, in the order found; empty when nothing merged.</returns>
    public static List<Coords> Pass(
        FirstGrid grid,
        IReadOnlyList<Coords> starts,
        Finish finish,
        TurnTally tally,
        IReadOnlySet<Coords>? skipped = null
    )
    {
        var found = tally.Buffers.Cells();
        // Only the last area is known to be the last once all are found, so they wait in a list of their own.
        var areas = tally.Buffers.Areas();
        for (var i = 0; i < starts.Count; i++)
        {
            var start = starts[i];
            if (
                skipped?.Contains(start) == true
                || grid[start] is not { } target
                || !TouchesItsLike(grid, start, target.Number)
            )
                continue;
            var area = AreaOf(grid, start, tally.Buffers);
            found.AddRange(area);
            Combo(tally, area.Count);
            var (fixedWalkers, coins, stars) = (0, 0, 0);
            for (var w = 1; w < area.Count; w++)
            {
                var walker = grid[area[w]]!.Value;
                fixedWalkers += walker.Fixed ? 1 : 0;
                coins += walker.Items.Coin ? 1 : 0;
                stars += walker.Items.Star ? 1 : 0;
                grid[area[w]] = null;
            }
            areas.Add(
                new MergeArea(
                    start,
                    target.Number,
                    area.Count,
                    target.Fixed,
                    fixedWalkers,
                    Collecting.Merge(start, target, coins, stars)
                )
            );
        }
        if (areas.Count == 0)
            return found;
        for (var i = 0; i < areas.Count; i++)
        {
            var (area, last) = (areas[i], i == areas.Count - 1);
            tally.Free(area.Number, area.FixedWalkers);
            if (finish == Finish.EveryArea || last)
                Make(grid, area, tally, scores: last);
        }
        tally.Snap(grid);
        return found;
    }

    // Most cells of a sweep touch no equal brick, which is asked before the wave is sent out.
    static bool TouchesItsLike(FirstGrid grid, Coords cell, int number) =>
        IsLike(grid, cell + Coords.Up, number)
        || IsLike(grid, cell + Coords.Down, number)
        || IsLike(grid, cell + Coords.Left, number)
        || IsLike(grid, cell + Coords.Right, number);

    static bool IsLike(FirstGrid grid, Coords cell, int number) =>
        grid.Contains(cell) && grid[cell]?.Number == number;

    /// <summary>Whether the cell holds no brick, or one without an equal brick beside it: an area too small to merge.</summary>
    public static bool Alone(FirstGrid grid, Coords cell) =>
        grid[cell] is not { } brick || !TouchesItsLike(grid, cell, brick.Number);

    /// <summary>The start, then every equal brick joined to it, in the order the wave reaches them.</summary>
    static List<Coords> AreaOf(FirstGrid grid, Coords start, TurnBuffers buffers)
    {
        var number = grid[start]!.Value.Number;
        var (area, reached) = (buffers.Cells(start), buffers.Set());
        reached.Add(start);
        // The wave goes up, down, left and right from each cell in the order reached, as every area of the game.
        for (var i = 0; i < area.Count; i++)
            foreach (var step in Steps)
            {
                var next = area[i] + step;
                if (grid.Contains(next) && !reached.Contains(next) && grid[next]?.Number == number)
                {
                    reached.Add(next);
                    area.Add(next);
                }
            }
        return area;
    }

    /// <summary>Merges at the cell, lets the loose bricks off the stack fall, and goes on until nothing merges.</summary>
    public static void Matrix(FirstGrid grid, Coords start, TurnTally tally, IReadOnlySet<Coords> stack)
    {
        var list = tally.Buffers.Cells(start);
        while (true)
        {
            var found = Pass(grid, list, Finish.LastArea, tally, stack);
            if (found.Count == 0)
                return;
            FirstGravity.Drop(grid, Fall.Settle, stack, found);
            tally.Snap(grid);
            list = found;
        }
    }

    /// <summary>Every brick off the stack in scan order: let the board fall, then merge from where it stood.</summary>
    public static void SweepAll(FirstGrid grid, TurnTally tally, IReadOnlySet<Coords> stack)
    {
        var cells = tally.Buffers.Cells();
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
            if (grid[x, y] is not null && !stack.Contains(new Coords(x, y)))
                cells.Add(new Coords(x, y));
        foreach (var cell in cells)
        {
            // A brick's merges are over before the next brick's start, so the lists they took are taken again:
            // the sweep then takes as many as its longest chain, not some for every brick of the board.
            var before = tally.Buffers.Out;
            FirstGravity.Drop(grid, Fall.Settle, stack, tally.Buffers.Cells());
            Matrix(grid, cell, tally, stack);
            tally.Buffers.GiveBack(before);
        }
    }

    static void Make(FirstGrid grid, MergeArea area, TurnTally tally, bool scores)
    {
        var made = Numbers.Merged(area.Number, area.Size);
        grid[area.Target] = new Piece(made);
        if (area.FixedTarget)
            tally.Free(area.Number, 1);
        tally.Collect(area.Items);
        tally.Merges++;
        if (scores)
            tally.Score += Numbers.Score(made, area.Size);
    }

    // Bricks beyond the second push the combo on; every area then pays the combo bonus as it stands.
    static void Combo(TurnTally tally, int size)
    {
        tally.Combo = Math.Min(Numbers.MostCombo, tally.Combo + Math.Max(0, size - 2));
        var (bonus, combo) = Numbers.ComboBonus(tally.Combo);
        tally.Score += bonus;
        tally.Combo = combo;
    }
}

namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>How a pass that found several areas finishes them.</summary>
public enum Finish
{
    /// <summary>Only the area found last becomes the merged brick; the others' bricks are gone all the same.</summary>
    LastArea,

    /// <summary>Every area's target becomes its merged brick; only the last one scores.</summary>
    EveryArea,
}

/// <summary>The merge pieces every merge of the board is built from: one pass over start cells, and the board-wide chain.</summary>
public static class Merging
{
    sealed record Area(
        Coords Target,
        int Number,
        int Size,
        bool FixedTarget,
        int FixedWalkers,
        Collected Items
    );

    /// <summary>
    /// One pass over the start cells: each cell with an equal neighbour gathers its area into itself.
    /// </summary>
    /// <returns>Every cell of every area found, in the order found; empty when nothing merged.</returns>
    public static List<Coords> Pass(
        FirstGrid grid,
        IEnumerable<Coords> starts,
        Finish finish,
        TurnTally tally,
        IReadOnlySet<Coords>? skipped = null
    )
    {
        List<Coords> found = [];
        List<Area> areas = [];
        foreach (var start in starts.ToList())
        {
            if (
                skipped?.Contains(start) == true
                || grid[start] is not { } target
                || !TouchesItsLike(grid, start, target.Number)
            )
                continue;
            var area = AreaOf(grid, start);
            if (area.Count < 2)
                continue;
            found.AddRange(area);
            Combo(tally, area.Count);
            var walkers = area.Skip(1).ToList();
            areas.Add(
                new Area(
                    start,
                    target.Number,
                    area.Count,
                    target.Fixed,
                    walkers.Count(cell => grid[cell]!.Value.Fixed),
                    Collecting.Merge(start, target, walkers.Select(cell => grid[cell]!.Value))
                )
            );
            foreach (var walker in walkers)
                grid[walker] = null;
        }
        if (areas.Count == 0)
            return found;
        foreach (var area in areas)
        {
            tally.Free(area.Number, area.FixedWalkers);
            if (finish == Finish.EveryArea || area == areas[^1])
                Make(grid, area, tally, scores: area == areas[^1]);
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

    /// <summary>The start, then every equal brick joined to it, in the order the wave reaches them.</summary>
    public static List<Coords> AreaOf(FirstGrid grid, Coords start)
    {
        var number = grid[start]?.Number;
        return number is null
            ? []
            : WaveAlgorithm.GetArea(start, grid.Adjacent, cell => grid[cell]?.Number == number);
    }

    /// <summary>Merges at the cells, lets the loose bricks off the stack fall, and goes on until nothing merges.</summary>
    public static void Matrix(
        FirstGrid grid,
        IEnumerable<Coords> starts,
        TurnTally tally,
        IReadOnlySet<Coords> stack
    )
    {
        var list = starts.ToList();
        while (true)
        {
            var found = Pass(grid, list, Finish.LastArea, tally, stack);
            if (found.Count == 0)
                return;
            found.AddRange(FirstGravity.Drop(grid, Fall.Settle, stack));
            tally.Snap(grid);
            list = found;
        }
    }

    /// <summary>Every brick off the stack in scan order: let the board fall, then merge from where it stood.</summary>
    public static void SweepAll(FirstGrid grid, TurnTally tally, IReadOnlySet<Coords> stack)
    {
        foreach (var cell in grid.Filled().Where(cell => !stack.Contains(cell)).ToList())
        {
            FirstGravity.Drop(grid, Fall.Settle, stack);
            Matrix(grid, [cell], tally, stack);
        }
    }

    static void Make(FirstGrid grid, Area area, TurnTally tally, bool scores)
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

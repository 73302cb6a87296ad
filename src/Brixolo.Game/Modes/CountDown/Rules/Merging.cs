namespace Brixolo.Game.Modes.CountDown;

/// <summary>A brick of an area on its way to the area's start cell, along the cells it still has to cross.</summary>
public sealed record Walk(Coords From, IReadOnlyList<Coords> Path, bool WasFixed);

/// <summary>Equal touching bricks gathered into the brick of the start cell, which takes the new number.</summary>
public sealed record Area(Coords Start, int From, int To, IReadOnlyList<Walk> Walks, int Combo)
{
    public int Size => Walks.Count + 1;

    /// <summary>All bricks arrive together, so the longest walk says when the area is done.</summary>
    public int Longest => Walks.Max(walk => walk.Path.Count);
}

/// <summary>
/// One sweep over a list of cells: the areas it merged, which of them scored and how much, then the bricks that
/// fell into the gaps.
/// </summary>
public sealed record Pass(IReadOnlyList<Area> Areas, int Scorer, int Score, IReadOnlyList<Fall> Falls);

/// <summary>Every pass of one resolution, and the combo it ended on.</summary>
public sealed record MergeRun(IReadOnlyList<Pass> Passes, int Combo)
{
    public int Score => Passes.Sum(pass => pass.Score);
    public IEnumerable<Area> Areas => Passes.SelectMany(pass => pass.Areas);

    /// <summary>Fixed bricks taken in by a merge, each once, with the number they had.</summary>
    public IEnumerable<(Coords Cell, int Number)> Freed =>
        Areas.SelectMany(area =>
            area.Walks.Where(walk => walk.WasFixed).Select(walk => (walk.From, area.From))
        );

    public bool MadeStar => Areas.Any(area => area.To >= Lanes.StarNumber);
}

/// <summary>
/// Merges bricks after a landing, a booster or a clearing. The list of cells decides where each area gathers;
/// after every pass the merged cells and the cells bricks fell into are looked at again, until nothing merges.
/// </summary>
public static class Merging
{
    /// <summary>Several lists are swept last first, and after any pass that merged the sweep starts again at the last.</summary>
    public static MergeRun Resolve(Lanes lanes, IEnumerable<IEnumerable<Coords>> lists, int combo)
    {
        var pending = lists.Select(list => list.ToList()).ToList();
        List<Pass> passes = [];
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (Sweep(lanes, pending[i], ref combo) is not var (pass, next))
                continue;
            passes.Add(pass);
            pending[i] = next;
            i = pending.Count;
        }
        return new MergeRun(passes, combo);
    }

    public static MergeRun Resolve(Lanes lanes, IEnumerable<Coords> cells, int combo) =>
        Resolve(lanes, [cells], combo);

    /// <summary>
    /// The stack's bricks join the board. A stack of one number merges as one area with the bottom brick, a mixed
    /// stack brick by brick from the top.
    /// </summary>
    public static MergeRun Land(Lanes lanes, BrickStack stack)
    {
        stack.Settle(lanes);
        return stack.AllEqual
            ? Resolve(lanes, [stack.Bottom], combo: 0)
            : Resolve(lanes, stack.Cells.Select(cell => new[] { cell }), combo: 0);
    }

    static (Pass Pass, List<Coords> Next)? Sweep(Lanes lanes, List<Coords> cells, ref int combo)
    {
        List<Area> areas = [];
        List<Coords> merged = [];
        foreach (var start in cells)
        {
            if (lanes[start] is not { IsEmpty: false } brick)
                continue;
            bool Same(Coords cell) => lanes[cell].Number == brick.Number;
            var area = WaveAlgorithm.GetArea(start, lanes.Adjacent, Same);
            if (area.Count < 2)
                continue;
            merged.AddRange(area);
            var walks = area.Skip(1)
                .Select(from => new Walk(
                    from,
                    [.. WaveAlgorithm.GetPath(from, start, lanes.Adjacent, Same).Skip(1)],
                    lanes[from].Fixed
                ))
                .ToList();
            foreach (var walk in walks)
                lanes[walk.From] = Cell.Empty;
            combo = Math.Min(combo + 1, MergeNumbers.MostCombo);
            areas.Add(
                new Area(
                    start,
                    brick.Number,
                    MergeNumbers.GetMergeNumberUpdate(brick.Number, area.Count),
                    walks,
                    combo
                )
            );
        }
        if (areas.Count == 0)
            return null;
        foreach (var area in areas)
            lanes[area.Start] = lanes[area.Start] with { Number = area.To };
        // Only the area that finishes its walk last pays, as the game has always counted; a tie goes to the later.
        var scorer = areas.Index().MaxBy(each => (each.Item.Longest, each.Index)).Index;
        var score = MergeNumbers.Score(areas[scorer].To, areas[scorer].Size, combo);
        var falls = Settling.Normalize(lanes);
        return (new Pass(areas, scorer, score, falls), [.. merged, .. falls.Select(fall => fall.To)]);
    }
}

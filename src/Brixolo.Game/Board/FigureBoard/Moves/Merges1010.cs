namespace Brixolo.Game.Board;

/// <summary>Collapses groups of one colour: their bricks march cell by cell into a target, which then bursts.</summary>
sealed class Merges1010(GameController1010 board, Bursts1010 bursts) : Behaviour
{
    /// <summary>A travelling brick, and the points of its way from its own cell to the target.</summary>
    sealed record BrickPath(NumberedBrick brick, Vector2[] path);

    // No later move may take a brick that a group is sliding towards.
    readonly HashSet<NumberedBrick> targets = [];

    BrickGrid Field => board.field;

    /// <summary>The grid's numbers, by <see cref="SettledNumberAt"/>.</summary>
    public BoardSketch Settled => BoardSketch.Of(board.GridSize, SettledNumberAt);

    /// <summary>The number on a cell. A group's target counts as gone, since what it pays is owed already.</summary>
    public int? SettledNumberAt(Coords cell) =>
        Field[cell] is { } brick && !IsTarget(brick) ? brick.Number : null;

    public bool IsTarget(NumberedBrick brick) => targets.Contains(brick);

    public bool WouldMerge(Coords cell) => MergeRules.WouldMerge(Settled, cell);

    /// <summary>Merges the group of each cell, and then whatever has been put where those groups were.</summary>
    public async Task Merge(List<Coords> cells)
    {
        List<Coords> newCoords = [];
        List<Task> groups = [];
        foreach (var cell in cells)
        {
            // Each collapse takes its bricks off the grid at once, so the next cell is judged afresh.
            var grid = Settled;
            if (!MergeRules.WouldMerge(grid, cell))
                continue;
            var group = MergeRules.GroupOf(grid, cell);
            newCoords.AddRange(group);
            groups.Add(Collapse(grid, group));
        }
        foreach (var group in groups)
            await group;
        if (newCoords.Count > 0)
            await Merge(newCoords);
    }

    BrickPath PathOf(BoardSketch grid, Coords from, Coords to) =>
        new(Field[from]!, [.. MergeRules.WayThrough(grid, from, to).Select(board.GetBrickPosition)]);

    async Task Collapse(BoardSketch grid, List<Coords> group)
    {
        var cell = group[0];
        var target = Field[cell]!;
        var absorbed = group[1..];
        var paths = absorbed.ConvertAll(from => PathOf(grid, from, cell));
        foreach (var from in absorbed)
        {
            Field[from]!.TakesHits = false;
            Field[from] = null;
            bursts.CheckStonesLater(from);
        }
        targets.Add(target);
        target.BringToFront();
        var merge = bursts.Owe(cell, MergeRules.GetMergeNumberUpdate(target.Number, group.Count));

        await AnimateMerge(paths, target.moveDuration);
        targets.Remove(target);
        board.soundCollection.Play(SoundId.Merging);
        bursts.AnimateDestroyBrick(target, merge);
        await Delay(NumberedBrick.AnimationTime);
    }

    /// <summary>The farthest bricks start first and the others fall in, so that all arrive together.</summary>
    async Task AnimateMerge(List<BrickPath> brickPaths, float stepTime)
    {
        var steps = brickPaths.Max(each => each.path.Length) - 1;
        this.TweenValue(steps, 0, steps * stepTime, March).Ease(Ease.Linear);
        await Delay(steps * stepTime);
        foreach (var (brick, _) in brickPaths)
            brick.Destroy();

        void March(float stepsLeft)
        {
            foreach (var (brick, path) in brickPaths)
            {
                var walked = MathF.Max(0, path.Length - 1 - stepsLeft);
                var step = Math.Min((int)walked, path.Length - 2);
                brick.Position = Vector2.Lerp(path[step], path[step + 1], walked - step);
            }
        }
    }
}

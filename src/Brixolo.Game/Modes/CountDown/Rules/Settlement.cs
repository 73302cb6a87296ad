namespace Brixolo.Game.Modes.CountDown;

/// <summary>One run of the star step: the star bricks, the cells their numbers left, the falls into them and the merges after.</summary>
public sealed record StarRun(
    IReadOnlyList<StarBrick> Found,
    IReadOnlyList<Coords> Cleared,
    IReadOnlyList<Fall> Falls,
    MergeRun After
);

/// <summary>Everything a landing set off, from the first merge to the last star brick, and what it paid.</summary>
/// <param name="Landing">The merges of the landing itself.</param>
public sealed record Settlement(MergeRun Landing, IReadOnlyList<StarRun> StarRuns, bool GameOver)
{
    public const int PointsPerStar = 100;
    public const int PointsPerFreedBrick = 100;

    IEnumerable<MergeRun> Runs => StarRuns.Select(run => run.After).Prepend(Landing);

    public int Stars => StarRuns.Sum(run => run.Found.Sum(star => star.Stars));

    public IEnumerable<(Coords Cell, int Number)> Freed => Runs.SelectMany(run => run.Freed);

    public int Score =>
        Runs.Sum(run => run.Score) + Stars * PointsPerStar + Freed.Count() * PointsPerFreedBrick;

    /// <summary>
    /// Lands the stack, merges, and tests for the end before any star brick clears. Each star run clears every
    /// star number, then the board settles and merges once, and the next run looks again.
    /// </summary>
    public static Settlement Of(Lanes lanes, BrickStack stack)
    {
        var landing = Merging.Land(lanes, stack);
        if (lanes.IsFull)
            return new Settlement(landing, [], GameOver: true);
        var combo = landing.Combo;
        List<StarRun> runs = [];
        while (StarBricks.Find(lanes, falling: null) is [_, ..] found)
        {
            var cleared = StarBricks.Clear(lanes, found);
            var falls = Settling.Normalize(lanes);
            var after = Merging.Resolve(lanes, falls.Select(fall => fall.To), combo);
            combo = after.Combo;
            runs.Add(new StarRun(found, cleared, falls, after));
        }
        return new Settlement(landing, runs, GameOver: false);
    }
}

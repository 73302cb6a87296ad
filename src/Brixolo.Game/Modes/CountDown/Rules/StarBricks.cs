namespace Brixolo.Game.Modes.CountDown;

/// <summary>A star brick found by a run of the star step, and the stars it is worth.</summary>
public readonly record struct StarBrick(Coords Cell, int Number)
{
    public int Stars => MergeNumbers.StarsOf(Number);
}

/// <summary>Loose bricks of 8 and more turn into stars, and every brick of their numbers leaves the board.</summary>
public static class StarBricks
{
    public static List<StarBrick> Find(Lanes lanes, BrickStack? falling)
    {
        var skipped = falling?.Cells.ToHashSet() ?? [];
        return
        [
            .. lanes
                .All()
                .Where(cell => !skipped.Contains(cell) && lanes[cell].IsStar)
                .Select(cell => new StarBrick(cell, lanes[cell].Number)),
        ];
    }

    /// <summary>Clears the numbers of the star bricks, each number once; the cells it emptied, in board order.</summary>
    public static List<Coords> Clear(Lanes lanes, IEnumerable<StarBrick> found)
    {
        var numbers = found.Select(star => star.Number).ToHashSet();
        var cleared = lanes.All().Where(cell => numbers.Contains(lanes[cell].Number)).ToList();
        foreach (var cell in cleared)
            lanes[cell] = Cell.Empty;
        return cleared;
    }
}

namespace Brixolo.Game.Modes.Tap;

/// <summary>A new brick and the row it slides in from, above the board.</summary>
public readonly record struct NewBrick(Coords Cell, int Number, int StartRow);

/// <summary>What a tap does to the board, step by step as the player sees it.</summary>
public static class TapTurn
{
    public const int SmallestGroup = 2;

    public static Func<Coords, IEnumerable<Coords>> Sides(NumberGrid grid) =>
        cell => GridShape.Square.Neighbours(cell, grid.Size);

    public static bool CanTap(NumberGrid grid, Coords cell) =>
        MergeWalk.Find(grid, cell, Sides(grid), SmallestGroup) is not null;

    /// <summary>The tapped brick takes its group; the score rises by the new number for every brick of it.</summary>
    public static (MergeGroup Group, int Points)? Tap(NumberGrid grid, Coords cell, int numberForStars)
    {
        var group = MergeWalk.Merge(
            grid,
            cell,
            Sides(grid),
            SmallestGroup,
            (number, size) => TapNumbers.GetMergeNumberUpdate(number, size, numberForStars)
        );
        return group is null ? null : (group, grid[cell] * group.Size);
    }

    /// <summary>
    /// Fills every empty cell, row by row from the bottom. All new bricks start the same number of rows above their
    /// cells, the lowest of them just above the top row.
    /// </summary>
    public static List<NewBrick> Refill(NumberGrid grid) => Refill(grid, []);

    /// <summary>The same, told into a list the caller keeps.</summary>
    public static List<NewBrick> Refill(NumberGrid grid, List<NewBrick> added)
    {
        added.Clear();
        for (var y = 0; y < grid.Height; y++)
        for (var x = 0; x < grid.Width; x++)
        {
            var cell = new Coords(x, y);
            if (!grid.IsFree(cell))
                continue;
            var rise = grid.Height - (added.Count > 0 ? added[0].Cell.Y : y);
            grid[cell] = TapNumbers.GetRandomNumber(grid);
            added.Add(new NewBrick(cell, grid[cell], y + rise));
        }
        return added;
    }

    /// <summary>Read in place, since it is asked after every tap and mostly finds none.</summary>
    public static bool HasStarBrick(NumberGrid grid, int numberForStars)
    {
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
            if (TapNumbers.IsStar(grid[x, y], numberForStars))
                return true;
        return false;
    }

    public static List<Coords> StarBricks(NumberGrid grid, int numberForStars) =>
        [.. grid.Cells.Where(cell => TapNumbers.IsStar(grid[cell], numberForStars))];

    /// <summary>Takes every brick of each star brick's number off the board; the stars of each star brick.</summary>
    public static List<int> ClearStars(NumberGrid grid, int numberForStars)
    {
        var stars = StarBricks(grid, numberForStars);
        List<int> worth = [.. stars.Select(cell => TapNumbers.Stars(grid[cell], numberForStars))];
        foreach (var number in stars.Select(cell => grid[cell]).ToList())
        foreach (var cell in grid.Cells.Where(cell => grid[cell] == number))
            grid[cell] = NumberGrid.Empty;
        return worth;
    }

    /// <summary>
    /// Over when no two equal bricks touch. A star brick that still stands is about to be cleared and refilled,
    /// so the board is not judged until it has gone.
    /// </summary>
    public static bool IsOver(NumberGrid grid, int numberForStars)
    {
        // Asked after every move, so read in place: the smallest group is two equal bricks side by side.
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
        {
            var number = grid[x, y];
            if (TapNumbers.IsStar(number, numberForStars))
                return false;
            var touches =
                (x + 1 < grid.Width && grid[x + 1, y] == number)
                || (y + 1 < grid.Height && grid[x, y + 1] == number);
            if (number != NumberGrid.Empty && touches)
                return false;
        }
        return true;
    }

    /// <summary>A stage level-up raises the threshold by one, and the high bricks with it, keeping their distance.</summary>
    public static void RaiseForStage(NumberGrid grid, int numberForStars)
    {
        foreach (var cell in grid.Cells.Where(cell => grid[cell] >= numberForStars - 2))
            grid[cell]++;
    }
}

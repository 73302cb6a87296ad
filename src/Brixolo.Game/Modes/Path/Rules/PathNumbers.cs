namespace Brixolo.Game.Modes.Path;

/// <summary>The numbers of the path boards: powers of two, four equal bricks making one of four times the number.</summary>
public static class PathNumbers
{
    public const int BricksToMerge = 4;
    public const int NextBricksCount = 3;

    /// <summary>The board opens with one brick of each power from 2 to 32.</summary>
    const int StartPowers = 5;

    /// <summary>New bricks are 1, 2, 4 or 8.</summary>
    const int NewPowers = 4;

    public static int GetRandomNumber() => 1 << Rng.Range(0, NewPowers);

    public static int ColorIndex(int number) => (int)Math.Round(Math.Log2(number), MidpointRounding.ToEven);

    public static int[] NextBricks() =>
        [.. Enumerable.Range(0, NextBricksCount).Select(_ => GetRandomNumber())];

    /// <summary>Saved previews of another count are made up with new numbers, written into the caller's.</summary>
    public static void NextBricks(int[]? saved, Span<int> next)
    {
        for (var i = 0; i < next.Length; i++)
            next[i] = saved is not null && saved.Length >= next.Length ? saved[i] : GetRandomNumber();
    }

    public static NumberGrid Start(Coords size)
    {
        var grid = new NumberGrid(size.X, size.Y);
        var cells = grid.Cells.ToList();
        for (var power = 1; power <= StartPowers; power++)
        {
            var index = Rng.Range(0, cells.Count);
            grid[cells[index]] = 1 << power;
            cells.RemoveAt(index);
        }
        return grid;
    }
}

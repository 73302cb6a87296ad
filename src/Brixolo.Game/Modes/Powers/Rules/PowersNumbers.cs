namespace Brixolo.Game.Modes.Powers;

/// <summary>The numbers of the falling board: powers of two, a group multiplying by the power of two nearest its size.</summary>
public static class PowersNumbers
{
    /// <summary>New bricks are 2, 4, 8 or 16.</summary>
    const int HighestNewPower = 4;

    public static int GetRandomNumber() => 1 << Rng.Range(1, HighestNewPower + 1);

    public static int ColorIndex(int number) =>
        (int)Math.Round(Math.Log2(number) - 1, MidpointRounding.ToEven);

    /// <summary>A size halfway between two powers takes the higher: a group of three is worth four.</summary>
    public static int ClosestPowerOfTwo(int size)
    {
        var below = 1 << (int)Math.Floor(Math.Log2(size));
        return size - below < below * 2 - size ? below : below * 2;
    }

    public static int Merged(int number, int groupSize) => number * ClosestPowerOfTwo(groupSize);

    /// <summary>The bottom row opens with each power from 2 to 2 to the board's width once, in a drawn order.</summary>
    public static NumberGrid Start(Coords size)
    {
        var grid = new NumberGrid(size.X, size.Y);
        var left = Enumerable.Range(1, size.X).Select(power => 1 << power).ToList();
        for (var x = 0; x < size.X; x++)
        {
            var index = Rng.Range(0, left.Count);
            grid[x, 0] = left[index];
            left.RemoveAt(index);
        }
        return grid;
    }
}

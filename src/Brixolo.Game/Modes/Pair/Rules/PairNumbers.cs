namespace Brixolo.Game.Modes.Pair;

/// <summary>The numbers of the pair board: one to six come in, three equal make one more, past seven they blast.</summary>
public static class PairNumbers
{
    public const int BricksToMerge = 3;
    public const int NextBrickMaxCount = 2;

    /// <summary>The highest number that stays on the grid, shown with its own mark.</summary>
    public const int MaxNumber = 7;

    public static int GetRandomNumber() => Rng.Range(1, MaxNumber);

    public static int ColorIndex(int number) => number - 1;

    /// <summary>The bricks of a piece never share a number.</summary>
    public static void Deal(Span<int> numbers)
    {
        for (var dealt = 0; dealt < numbers.Length; )
            if (GetRandomNumber() is var number && !numbers[..dealt].Contains(number))
                numbers[dealt++] = number;
    }
}

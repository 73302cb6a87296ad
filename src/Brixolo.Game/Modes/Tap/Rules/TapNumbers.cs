namespace Brixolo.Game.Modes.Tap;

/// <summary>The numbers of the tap board: what comes in, what a merge makes, and which bricks are worth stars.</summary>
public static class TapNumbers
{
    public const int DefaultNumberForStars = 6;
    public const int StageOffset = 5;

    /// <summary>Higher numbers are left alone by the star clearing.</summary>
    public const int HighestStarNumber = 1000;

    /// <summary>New numbers stay within reach of what the board already holds.</summary>
    const int LowestBound = 4;
    const int HighestBound = 6;

    public static int GetRandomNumber(NumberGrid grid) =>
        Rng.Range(1, Math.Clamp(grid.Highest, LowestBound, HighestBound));

    /// <summary>One step up below the star threshold; from there a bigger group makes a bigger star brick.</summary>
    public static int GetMergeNumberUpdate(int number, int groupSize, int numberForStars) =>
        number < numberForStars - 1 ? number + 1 : number + groupSize - 1;

    public static bool IsStar(int number, int numberForStars) =>
        number >= numberForStars && number <= HighestStarNumber;

    /// <summary>A brick on the threshold is worth two stars, and each number above it one more.</summary>
    public static int Stars(int number, int numberForStars) => number + 2 - numberForStars;

    public static int ColorIndex(int number) => number - 1;

    public static int ForStage(int stageLevel) => stageLevel + StageOffset;
}

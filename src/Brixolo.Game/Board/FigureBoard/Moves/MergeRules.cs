namespace Brixolo.Game.Board;

/// <summary>What lines clear, and what a group of one colour is worth.</summary>
public static class MergeRules
{
    public const int bricksToMerge = 2;

    /// <summary>A brick above this number bursts, into one star for each step beyond it.</summary>
    public const int MaxNumber = 4;
    public const int numberForStars = 6;
    public const int HighestNumber = 1000;

    public static int GetMergeNumberUpdate(int baseNumber, int mergedBlocks) =>
        baseNumber < numberForStars - 1 ? mergedBlocks + numberForStars - 3 : baseNumber + mergedBlocks - 1;

    public static int GetColorIndex(int number) => number - 1;

    public static int StarsOf(int number) => number - MaxNumber;

    public static bool IsStarBrick(NumberedBrick brick) =>
        brick is { Number: >= numberForStars and <= HighestNumber, IsFixed: false };

    /// <summary>The full columns, then the full rows. A stone keeps both of its lines from clearing.</summary>
    public static List<Coords[]> FullLines(BrickGrid field) =>
        [
            .. Enumerable
                .Range(0, field.Width)
                .Select(x => field.Columns(x).ToArray())
                .Concat(Enumerable.Range(0, field.Height).Select(y => field.Rows(y).ToArray()))
                .Where(line => line.All(cell => field[cell]?.Number >= 0)),
        ];
}

namespace Brixolo.Game.Board;

/// <summary>A cell as a save holds it. As 0 is an empty cell there, colour 0 goes by a number that no brick has.</summary>
public static class StoredCell
{
    const int Empty = 0;
    const int ColorZero = 4;

    public static int Of(int? number) => number == 0 ? ColorZero : number ?? Empty;

    public static int? NumberOf(int stored) =>
        stored switch
        {
            Empty => null,
            ColorZero => 0,
            _ => stored,
        };

    public static bool IsValid(int stored) =>
        stored is >= NumberedBrick.Stone and <= MergeRules.HighestNumber;
}

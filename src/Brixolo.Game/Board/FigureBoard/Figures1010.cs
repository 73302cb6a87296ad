namespace Brixolo.Game.Board;

/// <summary>A figure's place in <see cref="Figures1010"/>, which is also what a save remembers of it.</summary>
public enum Shape
{
    Dot,
    Bar2,
    Bar3,
    Bar4,
    Corner,
    Square,
    J,
    L,
    S,
    Z,
    T,
}

public static class Figures1010
{
    public const int QuarterTurn = 90;

    /// <summary>The rows of each shape, top row first.</summary>
    static readonly string[][] Figures =
    [
        ["#"],
        ["##"],
        ["###"],
        ["####"],
        ["#.", "##"],
        ["##", "##"],
        ["#..", "###"],
        ["..#", "###"],
        [".##", "##."],
        ["##.", ".##"],
        [".#.", "###"],
    ];

    public static int Count => Figures.Length;

    /// <summary>Each brick's offset in cells from the figure's middle: bottom row first, left to right.</summary>
    public static IEnumerable<Vector2> Offsets(int shape)
    {
        var rows = Figures[shape];
        var middle = new Vector2(rows[0].Length - 1, rows.Length - 1) / 2;
        for (var y = 0; y < rows.Length; y++)
        for (var x = 0; x < rows[0].Length; x++)
            if (rows[^(y + 1)][x] == '#')
                yield return new Vector2(x, y) - middle;
    }
}

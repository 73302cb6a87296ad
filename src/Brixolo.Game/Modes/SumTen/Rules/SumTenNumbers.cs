namespace Brixolo.Game.Modes.SumTen;

/// <summary>The numbers of the sum-to-ten board: bricks of one to six, lines that must come to exactly ten.</summary>
public static class SumTenNumbers
{
    public const int MinValue = 1;
    public const int MaxValue = 6;
    public const int MaxNumber = 10;

    /// <summary>
    /// Numbers for a new figure in its bricks' order. Each keeps room for one more in every cell still to come
    /// in its row and column, so that no row or column of a fresh figure comes to ten by itself.
    /// </summary>
    public static int[] Deal(int shape)
    {
        var (rows, columns) = (SumTenFigures.Rows(shape), SumTenFigures.Columns(shape));
        var given = new Dictionary<Coords, int>();
        foreach (var cell in SumTenFigures.Cells(shape))
        {
            var below = given.Where(pair => pair.Key.X == cell.X).Sum(pair => pair.Value);
            var left = given.Where(pair => pair.Key.Y == cell.Y).Sum(pair => pair.Value);
            var limit = Math.Min(
                Math.Min(MaxNumber - below - (rows - cell.Y), MaxNumber - left - (columns - cell.X)),
                MaxValue
            );
            given[cell] = Rng.Range(MinValue, Math.Max(MinValue, limit) + 1);
        }
        return [.. given.Values];
    }

    public static int ColorIndex(int number) => number - 1;
}

namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// The Daily Challenge board: fixed bricks in the bottom four rows, worked out from the date alone, so that every
/// player meets the same board on the same day. Later days of a month hold more of them.
/// </summary>
public static class DailyBoard
{
    /// <summary>Fixed bricks to free; the day is won when all of them are gone.</summary>
    public static int Fill(Lanes lanes, DateOnly date)
    {
        lanes.Clear();
        var pattern = Pattern(date);
        var goal = 0;
        foreach (var cell in lanes.All())
            if (cell.X < Width && cell.Y < Width && pattern[cell.X, cell.Y] is >= 1 and <= 7 and var number)
            {
                lanes[cell] = new Cell(number, Fixed: true);
                goal++;
            }
        return goal;
    }

    const int Width = 5;

    static readonly (int LastDay, int Spread)[] Spreads =
    [
        (4, 11),
        (9, 10),
        (14, 9),
        (19, 8),
        (22, 7),
        (26, 6),
        (29, 5),
        (31, 4),
    ];

    /// <summary>Numbers by lane and row; 0 and numbers above 7 leave the cell empty.</summary>
    static int[,] Pattern(DateOnly date)
    {
        var (d, m, y) = (date.Day, date.Month, date.Year);
        var b = Spreads.First(spread => d <= spread.LastDay).Spread;
        int R(int k, int q) => (d * m * y + k * (d + m + y)) % q;
        static int E(int x) => x == 8 ? 1 : x;
        static int Z(int x, int v) => x == v ? 0 : x;
        static int U(int x, int v) => x == v ? 1 : x;

        var o = new int[4];
        o[3] = Z(E(R(3, b + 5)), R(4, b + 7));
        o[2] = Z(E(R(2, b + 4)), o[3]);
        o[1] = Z(E(R(1, b + 5)), o[2]);
        o[0] = Z(E(R(0, b + 6)), o[1]);

        var j = new int[4];
        j[3] = Z(R(4, b + 6), R(5, b + 8));
        j[2] = Z(R(3, b + 5), j[3]);
        j[1] = Z(R(2, b + 6), j[2]);
        j[0] = Z(R(1, b + 7), j[1]);
        var i = Enumerable.Range(0, 4).Select(row => Z(j[row], o[row])).ToArray();

        var h = new int[4];
        h[3] = U(R(5, b + 7), R(6, b + 9));
        h[2] = Z(R(4, b + 6), h[3]);
        h[1] = U(R(3, b + 7), h[2]);
        h[0] = Z(R(2, b + 8), h[1]);
        var open = o[3] < 1 || i[3] < 1;
        int[] c = [Z(h[0], i[0]), U(h[1], i[1]), open ? Z(h[2], i[2]) : 0, open ? U(h[3], i[3]) : 0];

        var g = new int[Width, Width];
        for (var row = 0; row < 4; row++)
            (g[0, row], g[1, row], g[2, row], g[3, row], g[4, row]) = (
                o[row],
                i[row],
                c[row],
                i[row],
                o[row]
            );
        OpenTheBottomRow(g, d);
        EnsureAOne(g, d, m);
        return g;
    }

    /// <summary>A full bottom row would leave nothing to land beside, so a gap is opened under the next row.</summary>
    static void OpenTheBottomRow(int[,] g, int day)
    {
        if (Enumerable.Range(0, Width).Any(x => g[x, 0] == 0))
            return;
        var a = day % 3;
        if (g[a, 1] != 0)
            ClearMirrored(g, a, 0);
        if (g[1, 1] != 0)
            ClearMirrored(g, 1, 0);
        if (g[0, 1] != 0)
            ClearMirrored(g, 0, 0);
    }

    static void EnsureAOne(int[,] g, int day, int month)
    {
        if (g.Cast<int>().Contains(1))
            return;
        var (a, row) = (month % 3, day % 4);
        g[a, row] = 1;
        g[Width - 1 - a, row] = 1;
    }

    static void ClearMirrored(int[,] g, int lane, int row)
    {
        g[lane, row] = 0;
        g[Width - 1 - lane, row] = 0;
    }
}

namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The Daily Challenge's start-up boards: one worked out from the date alone, so every player meets the same day,
/// and the fixed board that teaches the challenge the first time. Both are of fixed bricks only.
/// </summary>
public static class DailyBoards
{
    public const int TutorialGoal = 3;

    /// <summary>The teaching board's first stacks are sent down the middle, onto its 2 between the 5s.</summary>
    public const int TutorialLane = 2;

    /// <summary>Stars to gather on a day: more later in the week, never none.</summary>
    public static int Goal(DateTime day) => 10 + 2 * ((int)day.DayOfWeek % 5);

    // Later days of the month take smaller moduli, so more of their cells hold a number below 8.
    static int Base(int day) =>
        day switch
        {
            < 5 => 11,
            < 10 => 10,
            < 15 => 9,
            < 20 => 8,
            < 23 => 7,
            < 27 => 6,
            < 30 => 5,
            _ => 4,
        };

    public static FirstGrid DateBoard(DateTime date)
    {
        var (d, month, year) = (date.Day, date.Month, date.Year);
        long p = (long)year * d * month,
            s = year + d + month;
        var t = Base(d);
        int M(int k, int j) => (int)((p + k * s) % (t + j));
        var values = new int[FirstGrid.Lanes, 4];
        int[] a = [Eight(M(0, 6)), Eight(M(1, 5)), Eight(M(2, 4)), Eight(M(3, 5))];
        Vertical(a, M(4, 7));
        int[] b = [M(1, 7), M(2, 6), M(3, 5), M(4, 6)];
        Vertical(b, M(5, 8));
        Against(b, a);
        int[] c = [M(2, 8), M(3, 7), M(4, 6), M(5, 7)];
        // The middle lane keeps a 1 where the others would empty a cell.
        var g = M(6, 9);
        if (c[3] == g)
            c[3] = 1;
        if (c[2] == c[3])
            c[2] = 0;
        if (c[1] == c[2])
            c[1] = 1;
        if (c[0] == c[1])
            c[0] = 0;
        (c[0], c[1], c[2], c[3]) = (
            c[0] == b[0] ? 0 : c[0],
            c[1] == b[1] ? 1 : c[1],
            c[2] == b[2] ? 0 : c[2],
            c[3] == b[3] ? 1 : c[3]
        );
        if (a[3] >= 1 && b[3] >= 1)
            (c[2], c[3]) = (0, 0);
        foreach (var (lane, column) in new[] { a, b, c, b, a }.Index())
            for (var row = 0; row < 4; row++)
                values[lane, row] = column[row];
        OpenFullBottom(values, d);
        if (
            !Enumerable
                .Range(0, FirstGrid.Lanes)
                .Any(lane => Enumerable.Range(0, 4).Any(row => values[lane, row] == 1))
        )
        {
            var lane = month % 3;
            values[lane, d % 4] = values[FirstGrid.Lanes - 1 - lane, d % 4] = 1;
        }
        var grid = new FirstGrid();
        for (var lane = 0; lane < FirstGrid.Lanes; lane++)
        for (var row = 0; row < 4; row++)
            if (values[lane, row] is >= 1 and <= 7)
                grid[lane, row] = new Piece(values[lane, row], Fixed: true);
        return grid;
    }

    /// <summary>Fixed 1s and a row of 6, 5, 2, 5, 6 above an empty row: the first 3s show how stars are made.</summary>
    public static FirstGrid TutorialBoard() => FirstPicture.Parse("6* 5* 2* 5* 6*\n. . . . .\n. 1* . 1* .");

    static int Eight(int value) => value == 8 ? 1 : value;

    // From the top down, a cell equal to the one settled above it stays empty.
    static void Vertical(int[] column, int above)
    {
        if (column[3] == above)
            column[3] = 0;
        for (var row = 2; row >= 0; row--)
            if (column[row] == column[row + 1])
                column[row] = 0;
    }

    static void Against(int[] column, int[] beside)
    {
        for (var row = 3; row >= 0; row--)
            if (column[row] == beside[row])
                column[row] = 0;
    }

    // A bottom row with a brick in every lane leaves no way down: open the lanes whose row above is taken.
    static void OpenFullBottom(int[,] values, int day)
    {
        if (!Enumerable.Range(0, FirstGrid.Lanes).All(lane => values[lane, 0] > 0))
            return;
        var k = day % 3;
        if (values[k, 1] != 0)
            values[k, 0] = values[FirstGrid.Lanes - 1 - k, 0] = 0;
        if (values[1, 1] != 0)
            values[1, 0] = values[3, 0] = 0;
        if (values[0, 1] != 0)
            values[0, 0] = values[4, 0] = 0;
    }
}

namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// The board as text, top row first: "." is empty, a number a loose brick, a number with "*" a fixed one.
/// </summary>
public static class LanesPicture
{
    public static Lanes Parse(string picture, int height = Lanes.StandardHeight)
    {
        var rows = picture
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
        var lanes = new Lanes(rows[0].Length, Math.Max(height, rows.Length));
        foreach (var (fromTop, row) in rows.Index())
        foreach (var (x, sign) in row.Index())
            lanes[x, rows.Length - 1 - fromTop] = CellOf(sign);
        return lanes;
    }

    /// <summary>The rows up to the highest one that holds a brick, and at least the bottom row.</summary>
    public static string Draw(Lanes lanes)
    {
        var top = Enumerable.Range(0, lanes.Height).LastOrDefault(lanes.AnyInRow);
        return string.Join(
            '\n',
            Enumerable
                .Range(0, top + 1)
                .Reverse()
                .Select(y =>
                    string.Join(' ', Enumerable.Range(0, lanes.Width).Select(x => SignOf(lanes[x, y])))
                )
        );
    }

    static Cell CellOf(string sign) =>
        sign == "." ? Cell.Empty
        : sign.EndsWith('*') ? new Cell(int.Parse(sign[..^1]), Fixed: true)
        : new Cell(int.Parse(sign));

    static string SignOf(Cell cell) =>
        cell.IsEmpty ? "."
        : cell.Fixed ? $"{cell.Number}*"
        : $"{cell.Number}";
}

namespace Brixolo.Game.Modes.Rings;

/// <summary>A column, row or diagonal whose cells all hold some colour, and the colours they share.</summary>
public sealed record RingsLine(IReadOnlyList<Coords> rings, IReadOnlyList<int> colors);

/// <summary>Which lines share a colour, and what clearing them removes.</summary>
public static class RingLines
{
    /// <summary>Columns bottom to top, rows left to right, then both diagonals from the left edge.</summary>
    public static IEnumerable<Coords[]> AllLines(RingField field)
    {
        var (width, height) = (field.Width, field.Height);
        for (var x = 0; x < width; x++)
            yield return [.. Enumerable.Range(0, height).Select(y => new Coords(x, y))];
        for (var y = 0; y < height; y++)
            yield return [.. Enumerable.Range(0, width).Select(x => new Coords(x, y))];
        yield return [.. Enumerable.Range(0, width).Select(i => new Coords(i, i))];
        yield return [.. Enumerable.Range(0, width).Select(i => new Coords(i, height - 1 - i))];
    }

    /// <summary>
    /// Each line's first cell proposes its colours, and a colour every cell holds is found. A colour the
    /// first cell holds twice is found twice; the second finding removes nothing more.
    /// </summary>
    public static List<RingsLine> Find(RingField field) =>
        [
            .. AllLines(field)
                .Select(line => new RingsLine(
                    line,
                    [
                        .. field[line[0]]
                            .GetColors()
                            .Where(color => line.All(cell => field[cell].Contains(color))),
                    ]
                ))
                .Where(line => line.colors.Count > 0),
        ];

    /// <summary>The cells whose small ring goes with a found colour: each is worth a star.</summary>
    public static IEnumerable<Coords> StarCells(RingField field, IEnumerable<RingsLine> lines) =>
        lines.SelectMany(line =>
            line.rings.Where(cell => line.colors.Contains(field[cell][RingSlots.Small]))
        );

    /// <summary>Clears the found colours line by line; a ring shared by two lines counts once.</summary>
    public static int Clear(RingField field, IEnumerable<RingsLine> lines) =>
        lines.Sum(line => line.colors.Sum(color => line.rings.Sum(cell => field[cell].ClearColor(color))));
}

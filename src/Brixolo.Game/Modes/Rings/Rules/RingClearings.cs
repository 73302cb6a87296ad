namespace Brixolo.Game.Modes.Rings;

/// <summary>The boosters, the last chance and the continue: each empties whole cells and scores nothing.</summary>
public static class RingClearings
{
    public static Coords[] Cell(Coords cell) => [cell];

    public static Coords[] Row(RingField field, int y) =>
        [.. Enumerable.Range(0, field.Width).Select(x => new Coords(x, y))];

    public static Coords[] Column(RingField field, int x) =>
        [.. Enumerable.Range(0, field.Height).Select(y => new Coords(x, y))];

    /// <summary>The middle row, then the middle column; the centre is struck once.</summary>
    public static Coords[] Cross(RingField field) =>
        [.. Row(field, field.Centre.Y).Concat(Column(field, field.Centre.X)).Distinct()];

    /// <summary>The blast always strikes the centre, wherever it was aimed.</summary>
    public static Coords[] Explosion(RingField field) => [field.Centre];

    /// <summary>The cells a last chance clears, or none for a kind this board cannot do.</summary>
    public static Coords[]? LastChance(RingField field, LastChanceType type) =>
        type switch
        {
            LastChanceType.CrossLines => Cross(field),
            LastChanceType.LinesHorizontal => Row(field, field.Centre.Y),
            LastChanceType.LinesVertical => Column(field, field.Centre.X),
            LastChanceType.Explosion => Explosion(field),
            _ => null,
        };

    /// <summary>A continue empties a column drawn at random; the one-ring piece on hand fits it.</summary>
    public static Coords[] ForContinue(RingField field) => Column(field, Rng.Range(0, field.Width));

    /// <summary>Empties the cells, and tells which held something.</summary>
    public static List<Coords> Apply(RingField field, IEnumerable<Coords> cells)
    {
        var struck = cells.Where(cell => !field[cell].IsEmpty()).ToList();
        foreach (var cell in struck)
            field[cell].ClearAll();
        return struck;
    }
}

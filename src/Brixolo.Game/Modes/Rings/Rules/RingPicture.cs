namespace Brixolo.Game.Modes.Rings;

/// <summary>
/// A ring board as text, top row first: each cell is its big, middle and small slot, a digit for a colour
/// and a dot for an empty slot, so "12." is a big ring of 1 around a middle ring of 2.
/// </summary>
public static class RingPicture
{
    const char EmptyMark = '.';

    public static RingField Parse(string picture)
    {
        var rows = picture.Split(
            '\n',
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        var cells = rows.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var field = new RingField(cells[0].Length, rows.Length);
        foreach (var (row, marks) in cells.Index())
        foreach (var (x, mark) in marks.Index())
            Array.Copy(Slots(mark), field[new Coords(x, rows.Length - 1 - row)], RingSlots.Count);
        return field;
    }

    public static int[] Slots(string mark) =>
        [.. mark.Select(slot => slot == EmptyMark ? RingSlots.Empty : slot - '0')];

    public static string Mark(int[] slots) =>
        string.Concat(slots.Select(slot => slot == RingSlots.Empty ? EmptyMark : (char)('0' + slot)));

    public static string Draw(RingField field) =>
        string.Join(
            '\n',
            Enumerable
                .Range(0, field.Height)
                .Reverse()
                .Select(y =>
                    string.Join(
                        ' ',
                        Enumerable.Range(0, field.Width).Select(x => Mark(field[new Coords(x, y)]))
                    )
                )
        );
}

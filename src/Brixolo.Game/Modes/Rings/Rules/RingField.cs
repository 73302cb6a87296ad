namespace Brixolo.Game.Modes.Rings;

/// <summary>The ring cells of a board, as numbers. y = 0 is the bottom row.</summary>
public sealed class RingField
{
    readonly int[][] cells;

    public RingField(int width, int height)
    {
        (Width, Height) = (width, height);
        cells = [.. Enumerable.Range(0, width * height).Select(_ => RingSlots.None())];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The middle cell, row and column, which the clearings that need no aim strike.</summary>
    public Coords Centre => new(Width / 2, Height / 2);

    /// <summary>The cell's own slots, not a copy.</summary>
    public int[] this[Coords cell] => cells[IndexOf(cell)];

    /// <summary>Columns outer, rows inner: the order in which a record stores them.</summary>
    public IEnumerable<Coords> Cells =>
        from x in Enumerable.Range(0, Width)
        from y in Enumerable.Range(0, Height)
        select new Coords(x, y);

    public bool IsFull => cells.All(RingSlots.IsFull);

    public bool Contains(Coords cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Width && cell.Y < Height;

    public int IndexOf(Coords cell) => cell.X * Height + cell.Y;

    public int[][] Copy() => [.. cells.Select(slots => (int[])slots.Clone())];

    public RingField Clone()
    {
        var clone = new RingField(Width, Height);
        clone.Restore(cells);
        return clone;
    }

    /// <summary>Every cell from stored slots, in <see cref="Cells"/> order.</summary>
    public void Restore(IReadOnlyList<int[]> stored)
    {
        foreach (var (index, slots) in stored.Index())
            Array.Copy(slots, cells[index], RingSlots.Count);
    }

    public void Clear()
    {
        foreach (var slots in cells)
            slots.ClearAll();
    }

    /// <summary>The cells holding a colour in any slot, in <see cref="Cells"/> order.</summary>
    public IEnumerable<Coords> Holding(int color) => Cells.Where(cell => this[cell].Contains(color));
}

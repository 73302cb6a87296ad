namespace Brixolo.Game.Board;

/// <summary>The bricks of a board by cell. A cell whose brick was destroyed, or that lies outside, is empty.</summary>
public sealed class BrickGrid(int width, int height)
{
    readonly NumberedBrick?[,] bricks = new NumberedBrick?[width, height];

    public int Width => width;
    public int Height => height;

    /// <summary>Every cell, column by column from the lower left.</summary>
    public IEnumerable<Coords> Cells => Columns(0, width);

    public IEnumerable<NumberedBrick> Bricks => Cells.Select(cell => this[cell]).OfType<NumberedBrick>();

    public NumberedBrick? this[int x, int y]
    {
        get => this[new Coords(x, y)];
        set => this[new Coords(x, y)] = value;
    }

    public NumberedBrick? this[Coords cell]
    {
        get => Contains(cell) && bricks[cell.X, cell.Y] is { IsDestroyed: false } brick ? brick : null;
        set => bricks[cell.X, cell.Y] = value;
    }

    public bool Contains(Coords cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < width && cell.Y < height;

    public bool IsFree(Coords cell) => Contains(cell) && this[cell] is null;

    public IEnumerable<Coords> Columns(int first, int count = 1) => Block(first, count, 0, height);

    public IEnumerable<Coords> Rows(int first, int count = 1) => Block(0, width, first, count);

    public List<Coords> Where(Func<NumberedBrick, bool> test) =>
        [.. Cells.Where(cell => this[cell] is { } brick && test(brick))];

    /// <summary>The cells at some steps from one, in the steps' order and as far as they are inside.</summary>
    public List<Coords> Around(Coords cell, ReadOnlySpan<Coords> steps)
    {
        List<Coords> inside = new(steps.Length);
        foreach (var step in steps)
            if (Contains(cell + step))
                inside.Add(cell + step);
        return inside;
    }

    static IEnumerable<Coords> Block(int left, int columns, int bottom, int rows)
    {
        for (var x = left; x < left + columns; x++)
        for (var y = bottom; y < bottom + rows; y++)
            yield return new Coords(x, y);
    }
}

namespace Brixolo.Game.Board;

/// <summary>
/// The numbers of a board by cell, 0 for an empty cell: what the rules of the merging boards work on, and what
/// their saved games hold, one number a cell at x × height + y.
/// </summary>
public sealed class NumberGrid(int width, int height)
{
    public const int Empty = 0;

    readonly int[,] numbers = new int[width, height];

    public int Width => width;
    public int Height => height;
    public Coords Size => new(width, height);

    /// <summary>Every cell, column by column from the lower left.</summary>
    public GridCells Cells => new(width, height);

    public int this[Coords cell]
    {
        get => Contains(cell) ? numbers[cell.X, cell.Y] : Empty;
        set => numbers[cell.X, cell.Y] = value;
    }

    public int this[int x, int y]
    {
        get => this[new Coords(x, y)];
        set => this[new Coords(x, y)] = value;
    }

    public bool Contains(Coords cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < width && cell.Y < height;

    public bool IsFree(Coords cell) => Contains(cell) && this[cell] == Empty;

    public bool IsFull
    {
        get
        {
            foreach (var number in numbers)
                if (number == Empty)
                    return false;
            return true;
        }
    }

    public List<Coords> FreeCells => FreeCellsInto([]);

    /// <summary>The free cells in the order of <see cref="Cells"/>, into a list kept by the caller.</summary>
    public List<Coords> FreeCellsInto(List<Coords> free)
    {
        free.Clear();
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            if (numbers[x, y] == Empty)
                free.Add(new Coords(x, y));
        return free;
    }

    /// <summary>Read in place: the tap board asks it for every brick it brings in.</summary>
    public int Highest
    {
        get
        {
            var highest = int.MinValue;
            foreach (var number in numbers)
                highest = Math.Max(highest, number);
            return highest;
        }
    }

    public NumberGrid Copy()
    {
        var copy = new NumberGrid(width, height);
        Array.Copy(numbers, copy.numbers, numbers.Length);
        return copy;
    }

    public int[] ToField() => FillField(new int[width * height]);

    /// <summary>The numbers in the order of <see cref="Cells"/>, into a field kept by the caller.</summary>
    public int[] FillField(int[] field)
    {
        var i = 0;
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            field[i++] = numbers[x, y];
        return field;
    }

    /// <summary>A saved field of another size, or with a negative number, belongs to no game of this board.</summary>
    public static NumberGrid? FromField(int[]? field, Coords size)
    {
        if (field is null || field.Length != size.X * size.Y || field.Any(number => number < Empty))
            return null;
        var grid = new NumberGrid(size.X, size.Y);
        foreach (var (index, cell) in grid.Cells.Index())
            grid[cell] = field[index];
        return grid;
    }
}

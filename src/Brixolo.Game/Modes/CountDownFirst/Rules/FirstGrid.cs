namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// A brick of the board: its number, whether it stays put until a merge frees it, and the items it carries until
/// it merges or goes. 0 is no brick.
/// </summary>
public readonly record struct Piece(int Number, bool Fixed = false, Items Items = default)
{
    public bool IsEmpty => Number == 0 && !Fixed;
}

/// <summary>The bricks of the board, lanes from the left and rows from the bottom. Empty cells hold no brick.</summary>
public sealed class FirstGrid(int lanes = FirstGrid.Lanes, int rows = FirstGrid.Rows)
{
    public const int Lanes = 5;
    public const int Rows = 7;

    readonly Piece?[,] cells = new Piece?[lanes, rows];

    public int Width => cells.GetLength(0);
    public int Height => cells.GetLength(1);

    /// <summary>A brick left in this row after a turn ends the game.</summary>
    public int GameOverRow => Height - 2;

    public Piece? this[Coords cell]
    {
        get => cells[cell.X, cell.Y];
        set => cells[cell.X, cell.Y] = value;
    }

    public Piece? this[int x, int y]
    {
        get => cells[x, y];
        set => cells[x, y] = value;
    }

    public bool Contains(Coords cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;

    public bool IsFree(Coords cell) => Contains(cell) && this[cell] is null;

    /// <summary>Lanes from the left, each from the bottom up: the order of every scan of this board.</summary>
    public IEnumerable<Coords> Cells()
    {
        for (var x = 0; x < Width; x++)
        for (var y = 0; y < Height; y++)
            yield return new Coords(x, y);
    }

    public IEnumerable<Coords> Filled() => Cells().Where(cell => this[cell] is not null);

    /// <summary>Up, down, left, right: the order in which areas spread and paths break ties.</summary>
    public IEnumerable<Coords> Adjacent(Coords cell) =>
        new[] { Coords.Up, Coords.Down, Coords.Left, Coords.Right }
            .Select(step => cell + step)
            .Where(Contains);

    public FirstGrid Copy()
    {
        var copy = new FirstGrid(Width, Height);
        CopyTo(copy);
        return copy;
    }

    /// <summary>Writes every cell over a grid of the same size.</summary>
    public void CopyTo(FirstGrid other) => Array.Copy(cells, other.cells, cells.Length);
}

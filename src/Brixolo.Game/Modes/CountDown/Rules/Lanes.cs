namespace Brixolo.Game.Modes.CountDown;

/// <summary>A settled brick: its number, and whether it is fixed in place until a merge frees it.</summary>
public readonly record struct Cell(int Number, bool Fixed = false)
{
    public static readonly Cell Empty = default;

    public bool IsEmpty => Number == 0;

    /// <summary>A loose brick of 8 and more turns into stars.</summary>
    public bool IsStar => !Fixed && Number is >= Lanes.StarNumber and <= Lanes.LargestCounted;
}

/// <summary>The settled bricks of the count-down board: lanes from the left, rows from the bottom.</summary>
public sealed class Lanes(int width = Lanes.StandardWidth, int height = Lanes.StandardHeight)
{
    public const int StandardWidth = 5;
    public const int StandardHeight = 7;
    public const int StarNumber = 8;

    /// <summary>Numbers above this are not bricks the board counts or turns into stars.</summary>
    public const int LargestCounted = 1000;

    readonly Cell[,] cells = new Cell[width, height];

    public int Width => cells.GetLength(0);
    public int Height => cells.GetLength(1);
    public int Centre => Width / 2;

    /// <summary>A landing that leaves a brick in this row ends the game.</summary>
    public int GameOverRow => Height - 2;

    public Cell this[Coords cell]
    {
        get => cells[cell.X, cell.Y];
        set => cells[cell.X, cell.Y] = value;
    }

    public Cell this[int x, int y]
    {
        get => cells[x, y];
        set => cells[x, y] = value;
    }

    public bool Contains(Coords cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;

    public bool IsFree(Coords cell) => Contains(cell) && this[cell].IsEmpty;

    /// <summary>Lane by lane, bottom up: the order every sweep of the board takes.</summary>
    public IEnumerable<Coords> All()
    {
        for (var x = 0; x < Width; x++)
        for (var y = 0; y < Height; y++)
            yield return new Coords(x, y);
    }

    /// <summary>Up, down, left and right, those inside the board.</summary>
    public IEnumerable<Coords> Adjacent(Coords cell) =>
        new[] { Coords.Up, Coords.Down, Coords.Left, Coords.Right }
            .Select(step => cell + step)
            .Where(Contains);

    /// <summary>Tested once a landing has settled, before star bricks clear, as the game has always done.</summary>
    public bool IsFull => AnyInRow(GameOverRow);

    public bool AnyInRow(int row) => Enumerable.Range(0, Width).Any(x => !cells[x, row].IsEmpty);

    /// <summary>Rows up to and with a lane's highest brick: where a stack dropped into it would land.</summary>
    public int HeightOf(int lane) =>
        Enumerable
            .Range(0, Height)
            .Where(y => !cells[lane, y].IsEmpty)
            .Select(y => y + 1)
            .DefaultIfEmpty(0)
            .Max();

    public void Clear() => Array.Clear(cells);

    public Lanes Copy()
    {
        var copy = new Lanes(Width, Height);
        foreach (var cell in All())
            copy[cell] = this[cell];
        return copy;
    }
}

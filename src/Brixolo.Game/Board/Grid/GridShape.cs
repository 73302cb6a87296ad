namespace Brixolo.Game.Board;

/// <summary>
/// Which cells touch and where a cell stands. The hexagonal grid is the square one with every odd column raised
/// by half a cell, so that each cell also touches two cells of each neighbouring column.
/// </summary>
public abstract class GridShape
{
    static readonly Coords[] Sides = [Coords.Up, Coords.Down, Coords.Left, Coords.Right];
    static readonly Coords[] Diagonals = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    public static readonly GridShape Square = new SquareShape();
    public static readonly GridShape Hexagonal = new HexagonalShape();

    /// <summary>The neighbours inside a grid of that size, up, down, left and right first.</summary>
    public List<Coords> Neighbours(Coords cell, Coords size) =>
        // Asked of every cell that a merge walk reaches, so made as one list of its final size.
        NeighboursInto(cell, size, new List<Coords>(Sides.Length + ExtraSides(cell).Length));

    /// <summary>The same, into a list that the caller keeps.</summary>
    public List<Coords> NeighboursInto(Coords cell, Coords size, List<Coords> neighbours)
    {
        neighbours.Clear();
        foreach (var step in Sides)
            AddInside(neighbours, cell + step, size);
        foreach (var step in ExtraSides(cell))
            AddInside(neighbours, cell + step, size);
        return neighbours;
    }

    /// <summary>A blast's reach: the neighbours and the square grid's diagonals, so always the 3 × 3 block.</summary>
    public List<Coords> Area(Coords cell, Coords size) =>
        [.. Neighbours(cell, size).Union(Inside(cell, Diagonals, size))];

    public abstract Vector2 CellSize(Vector2 extent, Coords size);

    /// <summary>The field that gives square cells of a side.</summary>
    public Vector2 Extent(float side, Coords size) =>
        side * side * size.ToVector() / CellSize(size.ToVector() * side, size);

    /// <summary>The middle of a cell, measured from the lower-left corner of the field.</summary>
    public abstract Vector2 Centre(Vector2 cell, Vector2 extent, Coords size);

    /// <summary>The cell nearest a point measured in cells from the lower-left corner of the field.</summary>
    public abstract Coords Nearest(Vector2 inCells);

    protected abstract Coords[] ExtraSides(Coords cell);

    static IEnumerable<Coords> Inside(Coords cell, Coords[] steps, Coords size) =>
        steps.Select(step => cell + step).Where(next => IsInside(next, size));

    static void AddInside(List<Coords> cells, Coords cell, Coords size)
    {
        if (IsInside(cell, size))
            cells.Add(cell);
    }

    static bool IsInside(Coords cell, Coords size) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < size.X && cell.Y < size.Y;

    sealed class SquareShape : GridShape
    {
        public override Vector2 CellSize(Vector2 extent, Coords size) => extent / size.ToVector();

        public override Vector2 Centre(Vector2 cell, Vector2 extent, Coords size) =>
            (cell + Anchor.Centre) * CellSize(extent, size);

        public override Coords Nearest(Vector2 inCells) => Coords.Nearest(inCells);

        protected override Coords[] ExtraSides(Coords cell) => [];
    }

    sealed class HexagonalShape : GridShape
    {
        const float Raise = 0.5f;
        static readonly Coords[] EvenColumn = [new(-1, -1), new(1, -1)];
        static readonly Coords[] OddColumn = [new(-1, 1), new(1, 1)];

        /// <summary>The raised columns reach the top, so the rows share the height with half a row more.</summary>
        public override Vector2 CellSize(Vector2 extent, Coords size) =>
            new(extent.X / size.X, extent.Y / (size.Y + Raise));

        public override Vector2 Centre(Vector2 cell, Vector2 extent, Coords size)
        {
            var raised = IsOdd((int)MathF.Round(cell.X)) ? Raise : 0;
            return (cell + new Vector2(0, raised) + Anchor.Centre) * CellSize(extent, size);
        }

        public override Coords Nearest(Vector2 inCells)
        {
            var column = (int)MathF.Round(inCells.X);
            return new Coords(column, (int)MathF.Round(inCells.Y - (IsOdd(column) ? Raise : 0)));
        }

        protected override Coords[] ExtraSides(Coords cell) => IsOdd(cell.X) ? OddColumn : EvenColumn;

        static bool IsOdd(int column) => (column & 1) == 1;
    }
}

namespace Brixolo.Game.Modes.SumTen;

/// <summary>The five figures of the sum-to-ten board, and how a turned figure lies on the grid.</summary>
public static class SumTenFigures
{
    public const int QuarterTurn = 90;
    public const int Turns = 4;

    /// <summary>The rows of each shape, top row first.</summary>
    static readonly string[][] Shapes =
    [
        ["#"],
        ["##"],
        ["###"],
        ["#.", "##"],
        ["##", "##"],
    ];

    public static int Count => Shapes.Length;

    public static int Rows(int shape) => Shapes[shape].Length;

    public static int Columns(int shape) => Shapes[shape][0].Length;

    /// <summary>The bricks as (column, row from the bottom), bottom row first and left to right: the order of a
    /// slot's bricks and of their saved numbers.</summary>
    public static List<Coords> Cells(int shape)
    {
        var rows = Shapes[shape];
        List<Coords> cells = [];
        for (var y = 0; y < rows.Length; y++)
        for (var x = 0; x < rows[0].Length; x++)
            if (rows[^(y + 1)][x] == '#')
                cells.Add(new Coords(x, y));
        return cells;
    }

    /// <summary>The cells of the figure turned anticlockwise by the rotation, counted from its lower-left corner.</summary>
    public static Coords[] Turned(int shape, float rotation)
    {
        var quarters = ((int)MathF.Round(rotation / QuarterTurn) % Turns + Turns) % Turns;
        var cells = Cells(shape).Select(cell => Turn(cell, quarters)).ToArray();
        var corner = new Coords(cells.Min(cell => cell.X), cells.Min(cell => cell.Y));
        return [.. cells.Select(cell => new Coords(cell.X - corner.X, cell.Y - corner.Y))];
    }

    public static bool Fits(NumberGrid grid, ReadOnlySpan<Coords> cells, Coords corner)
    {
        foreach (var cell in cells)
            if (!grid.IsFree(corner + cell))
                return false;
        return true;
    }

    /// <summary>Asked after every ten and every drop, so read in place.</summary>
    public static bool FitsAnywhere(NumberGrid grid, ReadOnlySpan<Coords> cells)
    {
        for (var x = 0; x < grid.Width; x++)
        for (var y = 0; y < grid.Height; y++)
            if (Fits(grid, cells, new Coords(x, y)))
                return true;
        return false;
    }

    static Coords Turn(Coords cell, int quarters)
    {
        for (var i = 0; i < quarters; i++)
            cell = new Coords(-cell.Y, cell.X);
        return cell;
    }
}

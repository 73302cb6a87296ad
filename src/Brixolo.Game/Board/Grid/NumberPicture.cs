/*
 * Converts between text and NumberGrid in both directions, so Parse can read back what Draw writes
 * for a grid that has cells. Both turn the rows over, because text starts at the top while the
 * grid counts y from the bottom.
 */
namespace Brixolo.Game.Board;

/// <summary>A grid of numbers as text, top row first, one number or a dot for an empty cell, as a player sees it.</summary>
public static class NumberPicture
{
    const string EmptyMark = ".";

    public static NumberGrid Parse(string picture)
    {
        var rows = picture
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
        // The first row sets the width, so a picture without rows fails here with an index error.
        var grid = new NumberGrid(rows[0].Length, rows.Length);
        // Of three rows, row 0 lands at y = 2 and row 2 at y = 0.
        foreach (var (row, marks) in rows.Index())
        foreach (var (x, mark) in marks.Index())
            grid[x, rows.Length - 1 - row] = mark == EmptyMark ? NumberGrid.Empty : int.Parse(mark);
        return grid;
    }

    public static string Draw(NumberGrid grid) =>
        string.Join(
            '\n',
            Enumerable
                .Range(0, grid.Height)
                .Reverse()
                .Select(y =>
                    string.Join(
                        ' ',
                        Enumerable
                            .Range(0, grid.Width)
                            .Select(x => grid[x, y] == NumberGrid.Empty ? EmptyMark : $"{grid[x, y]}")
                    )
                )
        );
}

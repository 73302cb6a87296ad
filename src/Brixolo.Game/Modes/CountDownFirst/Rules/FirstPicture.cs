namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The board as text, top row first: a number per cell, "." for none, a "*" after a fixed brick. Rows left out
/// at the top are empty, so a picture shows only what matters.
/// </summary>
public static class FirstPicture
{
    public static FirstGrid Parse(string picture, int lanes = FirstGrid.Lanes, int rows = FirstGrid.Rows)
    {
        var grid = new FirstGrid(lanes, rows);
        var lines = picture.Split(
            '\n',
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        foreach (var (fromBottom, line) in lines.Reverse().Index())
        foreach (var (lane, token) in line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            if (token != ".")
                grid[lane, fromBottom] = new Piece(int.Parse(token.TrimEnd('*')), token.EndsWith('*'));
        return grid;
    }

    /// <summary>The rows up to the highest brick, top first, in the form that <see cref="Parse"/> reads.</summary>
    public static string Draw(FirstGrid grid)
    {
        var top = grid.Filled().Select(cell => cell.Y).DefaultIfEmpty(0).Max();
        return string.Join(
            '\n',
            Enumerable
                .Range(0, top + 1)
                .Reverse()
                .Select(row =>
                    string.Join(
                        ' ',
                        Enumerable
                            .Range(0, grid.Width)
                            .Select(lane =>
                                grid[lane, row] is { } brick
                                    ? $"{brick.Number}{(brick.Fixed ? "*" : "")}"
                                    : "."
                            )
                    )
                )
        );
    }
}

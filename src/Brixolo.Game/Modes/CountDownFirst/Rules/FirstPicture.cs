namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The board as text, top row first: a number per cell, "." for none, a "*" after a fixed brick, a "c" after one
/// with a coin item and an "s" after one with a star item. Rows left out at the top are empty, so a picture shows
/// only what matters.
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
                grid[lane, fromBottom] = Read(token);
        return grid;
    }

    const string Marks = "*cs";

    static Piece Read(string token)
    {
        var marks = token[token.TrimEnd(Marks.ToCharArray()).Length..];
        return new Piece(
            int.Parse(token[..^marks.Length]),
            marks.Contains('*'),
            new Items(marks.Contains('c'), marks.Contains('s'))
        );
    }

    static string Write(Piece brick) =>
        $"{brick.Number}{(brick.Fixed ? "*" : "")}{(brick.Items.Coin ? "c" : "")}{(brick.Items.Star ? "s" : "")}";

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
                            .Select(lane => grid[lane, row] is { } brick ? Write(brick) : ".")
                    )
                )
        );
    }
}

namespace Brixolo.Tests;

/// <summary>A figure to deal. Its bricks take colours from <paramref name="Color"/> on, bottom row first.</summary>
public sealed record Figure(Shape Shape, int Color = 0, int Rotation = 0)
{
    public static implicit operator Figure(Shape shape) => new(shape);
}

/// <summary>
/// Starts a game on a given board. A board is a picture whose last line is the bottom row: a number for a
/// brick, # for a stone and a dot for an empty cell.
/// </summary>
public static class Play
{
    public static Driver Classic(string? board = null, Figure[]? hand = null, DriveOptions? options = null) =>
        In(PlayMode.Classic, board, hand, options);

    /// <summary>What is not given stays as the mode dealt it.</summary>
    public static Driver In(
        PlayMode mode,
        string? board = null,
        Figure[]? hand = null,
        DriveOptions? options = null
    ) => Start.In(Data.scene_play, mode, options).Begin().Arrange(board, hand);

    extension(Driver game)
    {
        /// <summary>The grid as a picture, without its empty top rows.</summary>
        public string Picture =>
            string.Join(
                '\n',
                Enumerable
                    .Range(0, game.Board.field.Height)
                    .Reverse()
                    .Select(y =>
                        string.Join(' ', game.Board.field.Rows(y).Select(game.Board.NumberAt).Select(Mark))
                    )
                    .SkipWhile(row => row.All(mark => mark is '.' or ' '))
            );

        /// <summary>Dismisses the tap-to-play overlay.</summary>
        public Driver Begin() => game.Tap("ScreenTapToPlay");

        public Driver Arrange(string? board = null, Figure[]? hand = null)
        {
            if (board is not null)
                Lay(game.Board, board);
            if (hand is not null)
            {
                game.Board.tray.EmptyAll();
                foreach (var (slot, figure) in hand.Index())
                    game.Board.tray.SpawnFigure(slot, (int)figure.Shape, figure.Rotation, figure.Color);
            }
            game.Board.SaveGame();
            return game;
        }

        /// <summary>Closes the window, starts again and goes back to the Classic game.</summary>
        public Driver Resume() => game.Restart().Skip(Data.scene_play).Begin();

        /// <summary>Goes back to the Classic game on the store as it is now, as after a crash.</summary>
        public Driver ResumeAfterCrash() =>
            Classic(options: game.Options with { Prefs = new Prefs(game.Prefs.Snapshot()) });
    }

    static string Mark(int? number) => number == NumberedBrick.Stone ? "#" : number?.ToString() ?? ".";

    static void Lay(GameController1010 board, string picture)
    {
        foreach (var brick in board.field.Bricks)
            brick.Destroy();
        foreach (var (y, row) in picture.Split('\n').Reverse().Index())
        foreach (var (x, mark) in row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            if (mark != ".")
                board.SpawnBrick(new Coords(x, y), mark == "#" ? NumberedBrick.Stone : int.Parse(mark));
    }
}

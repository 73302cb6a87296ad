namespace Brixolo.Bench;

/// <summary>The boards of numbers at their busiest: the frames that follow a move which merges.</summary>
static class NumberMeasures
{
    const double MostBurst = 20;

    /// <summary>Moves that fill the board enough for the measured one to set off a merge.</summary>
    const int MovesBefore = 6;

    /// <summary>Long enough for a merge, what falls after it and the next numbers.</summary>
    const int TurnFrames = 240;

    /// <summary>What each board's measured move sets off, by the board's name.</summary>
    static readonly (string Board, string Move)[] Moves =
    [
        ("tap", "a tap chain"),
        ("path", "a path merge"),
        ("hexpath", "a hexagonal path merge"),
        ("powers", "a powers landing"),
        ("sumten", "a sum-to-ten collapse"),
        ("pair", "a pair explosion"),
    ];

    public static void Numbers(Report report, Meter meter)
    {
        foreach (var (board, move) in Moves)
            Busy(report, meter, board, move);
    }

    /// <summary>From the bot's move in a game under way, drawn whole first so that only the move's frames count.</summary>
    static void Busy(Report report, Meter meter, string board, string move)
    {
        var options = new DriveOptions { Size = (Meter.Width, Meter.Height), Board = Boards.Named(board) };
        using var game = new Screen(board, driven => Tour.Play(driven, PlayMode.Classic, MovesBefore)).Open(
            options
        );
        var drop = game.BestDrop ?? throw new DriveException($"The {board} board has no move.");
        meter.Frames(game, 1, whole: true);
        var run = meter.Frames(
            game,
            TurnFrames,
            (driven, frame) =>
            {
                if (frame == 0)
                    Commands.Run(driven, drop);
            }
        );
        var (time, floor) = (Run.Percentile(run.Times, 0.99), meter.Floor());
        report.Row(
            $"99th-percentile frame: {move}",
            $"{time:0.00} ms, {time / floor:0.0} × {floor:0.00}",
            $"≤ {MostBurst} ×",
            time / floor <= MostBurst
        );
    }
}

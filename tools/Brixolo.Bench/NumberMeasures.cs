namespace Brixolo.Bench;

/// <summary>The boards of numbers at their busiest: the frames that follow a move which merges.</summary>
static class NumberMeasures
{
    const double MostBurst = 20;

    /// <summary>Moves that fill the board enough for the measured one to set off a merge.</summary>
    const int MovesBefore = 6;

    /// <summary>Long enough for a few moves, each with its merges, what falls after them and the next numbers.</summary>
    const int TurnFrames = 480;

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

    /// <summary>
    /// The bot moves again as soon as the board takes a move, in a game under way drawn whole first, so that
    /// the frames are those of its merges and of what falls after them.
    /// </summary>
    static void Busy(Report report, Meter meter, string board, string move)
    {
        var options = new DriveOptions { Size = (Meter.Width, Meter.Height), Board = Boards.Named(board) };
        using var game = new Screen(board, driven => Tour.Play(driven, PlayMode.Classic, MovesBefore)).Open(
            options
        );
        meter.Frames(game, 1, whole: true);
        var moves = 0;
        var run = meter.Frames(
            game,
            TurnFrames,
            (driven, _) =>
            {
                if (driven.BestDrop is { } drop)
                {
                    Commands.Run(driven, drop);
                    moves++;
                }
            }
        );
        if (moves == 0)
            throw new DriveException($"The {board} board took no move.");
        RingMeasures.Row(
            report,
            $"99th-percentile frame: {move}, moves on end",
            Run.Percentile(run.Times, 0.99),
            meter,
            MostBurst
        );
    }
}

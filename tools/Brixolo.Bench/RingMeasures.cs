namespace Brixolo.Bench;

/// <summary>The ring board's frames, held to the same bars as the figure board's.</summary>
static class RingMeasures
{
    const double MostMedian = 6;
    const double MostBurst = 20;
    const int Lap = 120;

    /// <summary>Long enough for a turn's lines, stars and next piece.</summary>
    const int TurnFrames = 120;

    static readonly DriveOptions FullSize = new()
    {
        Size = (Meter.Width, Meter.Height),
        Board = Boards.Named("rings"),
    };

    public static void Rings(Report report, Meter meter)
    {
        using (var game = RingTour.Classic.Open(FullSize))
        {
            var drag = Carry(game);
            meter.Frames(game, Lap, drag);
            Row(
                report,
                "Median frame: rings Classic, holding the piece",
                meter.Frames(game, 2 * Lap, drag).Median,
                meter,
                MostMedian
            );
        }
        Burst(
            report,
            meter,
            "a one-colour clear of rings",
            $"{RingTour.Empty}\n.22 ... ...",
            "2..",
            new Coords(0, 0)
        );
        Burst(report, meter, "a line clear of rings", RingTour.NearlyCleared, "2..", new Coords(2, 0));
    }

    /// <summary>Carries the piece to and fro across the board.</summary>
    static Action<Driver, int> Carry(Driver game)
    {
        var board = game.RingBoard;
        var (left, right) = (
            board.geometry.CanvasPosition(new(0, 1)),
            board.geometry.CanvasPosition(new(2, 1))
        );
        game.Runtime.Pointer.Press(game.ToPixel(board.nextRing!.CanvasPosition));
        if (!game.Step().RingBoard.nextRing!.IsHeld)
            throw new DriveException("The piece was not picked up.");
        return (driven, frame) =>
        {
            var t = MathF.Abs(frame % Lap / (Lap / 2f) - 1);
            driven.Runtime.Pointer.Move(driven.ToPixel(Vector2.Lerp(left, right, t)));
        };
    }

    /// <summary>From the release that makes it, in a fresh game, so that the first painting of its art counts.</summary>
    static void Burst(Report report, Meter meter, string name, string picture, string piece, Coords cell)
    {
        using var game = RingTour.Classic.Open(FullSize);
        RingTour.Arrange(game, picture, piece);
        var board = game.RingBoard;
        var to = board.geometry.CanvasPosition(cell) - new Vector2(0, board.nextRing!.verticalOffset);
        game.Runtime.Pointer.Press(game.ToPixel(board.nextRing.CanvasPosition));
        game.Step().Runtime.Pointer.Move(game.ToPixel(to));
        game.Step().Runtime.Renderer.ReadAhead();
        // The board as it was laid out is drawn first, as a player would have seen it before letting go.
        meter.Frames(game, 4 * Lap, (driven, _) => driven.Runtime.Renderer.Invalidate(), whole: true);
        var run = meter.Frames(
            game,
            TurnFrames,
            (driven, frame) =>
            {
                if (frame == 0)
                    driven.Runtime.Pointer.Release(driven.ToPixel(to));
            }
        );
        Row(report, $"99th-percentile frame: {name}", Run.Percentile(run.Times, 0.99), meter, MostBurst);
    }

    static void Row(Report report, string measure, double time, Meter meter, double most)
    {
        var floor = meter.Floor();
        report.Row(
            measure,
            $"{time:0.00} ms, {time / floor:0.0} × {floor:0.00}",
            $"≤ {most} ×",
            time / floor <= most
        );
    }
}

namespace Brixolo.Bench;

/// <summary>How long frames take, and what they allocate.</summary>
static class FrameMeasures
{
    const double MostMedian = 6;
    const double MostBurst = 20;
    const int SettlingFrames = 130;
    const int MeasuredFrames = 240;

    static readonly DriveOptions FullSize = new() { Size = (Meter.Width, Meter.Height) };
    static readonly Vector2 Middle = new(Meter.Width / 2, Meter.Height / 2);

    static readonly (Screen Screen, string Doing, Action<Driver, int> Input)[] Motions =
    [
        (Tour.Classic, "dragging a figure", DragFigure),
        (Tour.Journey, "dragging a figure", DragFigure),
        (Tour.Main, "dragging the page", DragPage),
        (Tour.Map, "scrolling", ScrollToAndFro),
        (Tour.Trophies, "scrolling", ScrollToAndFro),
        (Tour.Ranking, "scrolling", ScrollToAndFro),
        (Tour.Themes, "scrolling", ScrollToAndFro),
    ];

    public static void Screens(Report report, Meter meter, double floor)
    {
        long mostBytes = 0;
        // A screen at rest draws nothing, which would flatter it, so it is drawn whole in every frame.
        foreach (
            var (screen, doing, input) in Tour
                .All.Select(screen => (screen, "redrawn whole", (Action<Driver, int>)Redraw))
                .Concat(Motions)
        )
        {
            using var game = screen.Open(FullSize);
            meter.Frames(game, screen.Lasts ? SettlingFrames : 5, input);
            var run = meter.Frames(
                game,
                screen.Lasts ? MeasuredFrames : 25,
                (driven, frame) => input(driven, frame + SettlingFrames)
            );
            Frame(report, $"Median frame: {screen.Name}, {doing}", run.Median, floor, MostMedian);
            // Scrolling and paging start things: they fill the rows that come into view.
            if (screen.Lasts && (input == Redraw || input == DragFigure))
                mostBytes = Math.Max(mostBytes, run.Bytes.Max());
        }
        report.Row(
            "Most allocated in a frame at rest or dragging a figure",
            $"{mostBytes} bytes",
            "0 bytes",
            mostBytes == 0
        );
    }

    /// <summary>Each runs in a fresh game, so that the first painting of its art is counted.</summary>
    public static void Bursts(Report report, Meter meter, double floor)
    {
        Burst("a Journey win", Tour.Journey, game => new Bot(game).Play(), frames: 480);
        Burst("opening the settings", Tour.Classic, game => game.Tap("ButtonPause"), frames: 30);
        Burst("opening the store", Tour.Main, game => game.Tap("ShowCoinsShop"), frames: 30);
        Burst(
            "the first scroll of the themes",
            Tour.Themes,
            _ => { },
            frames: 240,
            (game, _) => game.Runtime.Pointer.Wheel(Middle, -0.2f)
        );

        void Burst(
            string name,
            Screen screen,
            Action<Driver> cause,
            int frames,
            Action<Driver, int>? input = null
        )
        {
            using var game = screen.Open(FullSize);
            game.Runtime.Renderer.ReadAhead();
            meter.Frames(game, MeasuredFrames * 2, Redraw);
            cause(game);
            var run = meter.Frames(game, frames, input);
            Frame(
                report,
                $"99th-percentile frame: {name}",
                Run.Percentile(run.Times, 0.99),
                floor,
                MostBurst
            );
        }
    }

    public static void Leaderboard(Report report, Meter meter)
    {
        using var game = Tour.Ranking.Open(FullSize);
        var list = game.Runtime.Stage.Find<RecyclingList<LeaderboardRow>>()!;
        meter.Frames(game, SettlingFrames);

        // The long list keeps meeting rows that it has never drawn; the short one cannot.
        list.JumpTo(list.MaxOffset / 2);
        var million = meter.Frames(game, 600, (driven, _) => ScrollToAndFro(driven, 0)).Median;
        list.SetCount(40);
        list.JumpTo(0);
        var forty = meter.Frames(game, 600, ScrollToAndFro).Median;
        report.Ratio("Scrolling a million rows against 40", million, forty, "ms", 1.2);
    }

    static void Frame(Report report, string measure, double time, double floor, double most) =>
        report.Row(
            measure,
            $"{time:0.00} ms, {time / floor:0.0} × floor",
            $"≤ {most} ×",
            time / floor <= most
        );

    static void Redraw(Driver game, int frame) => game.Runtime.Renderer.Invalidate();

    static void ScrollToAndFro(Driver game, int frame) =>
        game.Runtime.Pointer.Wheel(Middle, frame / 40 % 2 == 0 ? -0.1f : 0.1f);

    static void DragFigure(Driver game, int frame) =>
        Circle(
            game,
            game.Runtime.Pointer.IsDown ? default : game.Grab(SlotInUse(game)),
            new Vector2(300, 300),
            frame
        );

    static int SlotInUse(Driver game)
    {
        var slot = 0;
        while (game.Board.tray.figureControllers[slot].bricks.Count == 0)
            slot++;
        return slot;
    }

    static void DragPage(Driver game, int frame) =>
        Circle(game, new Vector2(400, 300), new Vector2(300, 0), frame);

    static void Circle(Driver game, Vector2 press, Vector2 radius, int frame)
    {
        if (!game.Runtime.Pointer.IsDown)
            game.Runtime.Pointer.Press(game.ToPixel(press));
        var (sin, cos) = MathF.SinCos(frame * MathF.Tau / 120);
        game.Runtime.Pointer.Move(game.ToPixel(new Vector2(sin, cos) * radius));
    }
}

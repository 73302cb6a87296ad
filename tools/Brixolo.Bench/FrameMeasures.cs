namespace Brixolo.Bench;

/// <summary>How long frames take, and what they allocate.</summary>
static class FrameMeasures
{
    const double MostMedian = 6;
    const double MostBurst = 20;

    /// <summary>The frames after which every motion has come round again.</summary>
    const int Lap = 120;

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

    /// <summary>A screen at rest draws nothing, so each is measured with a button on it being pressed.</summary>
    public static void Screens(Report report, Meter meter)
    {
        foreach (var screen in Tour.All.Where(screen => Motions.All(motion => motion.Screen != screen)))
        {
            using var game = screen.Open(FullSize);
            var button = game.Sight.Pressable.OfType<FaceButton>().MaxBy(each => each.Size.X * each.Size.Y);
            var at = button is null ? Vector2.Zero : game.Sight.PressPoint(button)!.Value;
            Median(
                report,
                meter,
                game,
                screen.Name,
                screen.Lasts,
                (driven, frame) => PressAndLetGo(driven, at, frame)
            );
        }
        foreach (var (screen, doing, input) in Motions)
        {
            using var game = screen.Open(FullSize);
            Median(report, meter, game, $"{screen.Name}, {doing}", lasts: true, input);
        }
    }

    /// <summary>Scrolling and paging start things, since they fill the rows that come into view.</summary>
    public static void Allocation(Report report, Meter meter)
    {
        var atRest = Tour.All.Where(screen => screen.Lasts).Max(screen => MostBytes(screen, Redraw));
        var dragging = Motions
            .Where(motion => motion.Input == DragFigure)
            .Max(motion => MostBytes(motion.Screen, DragFigure));
        report.Row(
            "Most allocated in a frame at rest, on any screen",
            $"{atRest} bytes",
            "0 bytes",
            atRest == 0
        );
        report.Row(
            "Most allocated in a frame of dragging a figure",
            $"{dragging} bytes",
            "0 bytes",
            dragging == 0
        );

        long MostBytes(Screen screen, Action<Driver, int> input)
        {
            // Long enough for the tutorial's hand to have shown its drag for the last time.
            using var game = screen.Open(new DriveOptions()).Wait(15);
            return meter.Frames(game, 2 * Lap, input, whole: true).Bytes[Lap..].Max();
        }
    }

    /// <summary>
    /// Each runs in a fresh game, so that the first painting of its art is counted, and from the very release
    /// that causes it.
    /// </summary>
    public static void Bursts(Report report, Meter meter)
    {
        Burst("a Journey win", Tour.Journey, HoldTheWinningMove, frames: 600);
        Burst("opening the settings", Tour.Classic, game => Hold(game, "ButtonPause"), frames: 30);
        Burst("opening the store", Tour.Main, game => Hold(game, "ShowCoinsShop"), frames: 30);
        Burst(
            "the first scroll of the themes",
            Tour.Themes,
            game => _ => game.Runtime.Pointer.Wheel(Middle, -0.2f),
            frames: 240
        );

        void Burst(string name, Screen screen, Func<Driver, Action<int>> prepare, int frames)
        {
            using var game = screen.Open(FullSize);
            game.Runtime.Renderer.ReadAhead();
            var input = prepare(game);
            meter.Frames(game, 4 * Lap, Redraw, whole: true);
            var run = meter.Frames(game, frames, (_, frame) => input(frame));
            if (screen == Tour.Journey && !game.Sight.Sees("buttonClaimCoins"))
                throw new DriveException("The measured frames did not reach the end of the win.");
            Frame(
                report,
                $"99th-percentile frame: {name}",
                Run.Percentile(run.Times, 0.99),
                meter.Floor(),
                MostBurst
            );
        }
    }

    public static void Leaderboard(Report report, Meter meter)
    {
        using var game = Tour.Ranking.Open(FullSize);
        var list = game.Runtime.Stage.Find<RecyclingList<LeaderboardRow>>()!;
        meter.Frames(game, Lap);

        // The long list keeps meeting rows that it has never drawn; the short one cannot.
        list.JumpTo(list.MaxOffset / 2);
        var million = meter.Frames(game, 600, (driven, _) => ScrollToAndFro(driven, 0)).Median;
        list.SetCount(40);
        list.JumpTo(0);
        var forty = meter.Frames(game, 600, ScrollToAndFro).Median;
        report.Ratio("Scrolling a million rows against 40", million, forty, "ms", 1.2);
    }

    static void Median(
        Report report,
        Meter meter,
        Driver game,
        string name,
        bool lasts,
        Action<Driver, int> input
    )
    {
        var (settling, measured) = lasts ? (Lap, 2 * Lap) : (5, 25);
        meter.Frames(game, settling, input);
        var median = meter.Frames(game, measured, input).Median;
        var whole = meter.Frames(game, 15, Redraw, whole: true).Median;
        Frame(
            report,
            $"Median frame: {name}",
            median,
            meter.Floor(),
            MostMedian,
            $" (redrawn whole {whole:0.00})"
        );
    }

    static void Frame(
        Report report,
        string measure,
        double time,
        double floor,
        double most,
        string aside = ""
    ) =>
        report.Row(
            measure,
            $"{time:0.00} ms{aside}, {time / floor:0.0} × {floor:0.00}",
            $"≤ {most} ×",
            time / floor <= most
        );

    static Action<int> HoldTheWinningMove(Driver game)
    {
        // The same seed plays the same game, so a rehearsal tells which move is the last.
        using var rehearsal = Tour.Journey.Open(FullSize);
        var (scout, bot) = (new Bot(rehearsal), new Bot(game));
        scout.Play();
        bot.Play(scout.Moves - 1);
        var (slot, corner) = bot.BestMove!.Value;
        return Hold(game, game.Grab(slot), game.Aim(slot, corner));
    }

    static Action<int> Hold(Driver game, string button) =>
        Hold(game, game.Sight.PointOf(button), game.Sight.PointOf(button));

    /// <summary>Leaves the pointer down, and returns the input that lets it go in the first frame.</summary>
    static Action<int> Hold(Driver game, Vector2 from, Vector2 to)
    {
        game.Runtime.Pointer.Press(game.ToPixel(from));
        game.Step().Runtime.Pointer.Move(game.ToPixel(to));
        return frame =>
        {
            if (frame == 0)
                game.Runtime.Pointer.Release(game.ToPixel(to));
        };
    }

    static void PressAndLetGo(Driver game, Vector2 at, int frame)
    {
        if (frame % 24 == 0)
            game.Runtime.Pointer.Press(game.ToPixel(at));
        else if (frame % 24 == 6)
            game.Runtime.Pointer.Cancel();
    }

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
        var (sin, cos) = MathF.SinCos(frame * MathF.Tau / Lap);
        game.Runtime.Pointer.Move(game.ToPixel(new Vector2(sin, cos) * radius));
    }
}

namespace Brixolo.Bench;

/// <summary>How long frames take, and what they allocate.</summary>
static class FrameMeasures
{
    const double MostMedian = 6;
    const double MostBurst = 20;

    /// <summary>
    /// Each measure takes one round in turn, so that its rounds are spread over the whole run and some of them
    /// meet a quieter machine.
    /// </summary>
    const int Rounds = 5;

    const int CountedRounds = 1;

    // Not judged, so a few tell enough.
    const int WholeFrames = 5;

    static readonly DriveOptions FullSize = new() { Size = (Meter.Width, Meter.Height) };

    static readonly (Screen Screen, string Doing, Action<Driver, int> Input)[] Motions =
    [
        (Tour.Main, "dragging the page", Inputs.DragPage),
        (Tour.Map, "scrolling", Inputs.ScrollToAndFro),
        (Tour.Trophies, "scrolling", Inputs.ScrollToAndFro),
        (Tour.Ranking, "scrolling", Inputs.ScrollToAndFro),
        (Tour.Themes, "scrolling", Inputs.ScrollToAndFro),
        .. BoardRows.All.Select(board => (board.Board, board.Holding, board.Hold)),
    ];

    static readonly Burst[] Bursts =
    [
        .. BoardRows.All.Select(board => board.Busiest),
        new("opening the settings", Tour.Classic, game => Inputs.Hold(game, "ButtonPause"), Frames: 30),
        new("opening the store", Tour.Main, game => Inputs.Hold(game, "ShowCoinsShop"), Frames: 30),
        new(
            "the first scroll of the themes",
            Tour.Themes,
            game => frame => Inputs.FirstScroll(game, frame),
            240
        ),
    ];

    public static void Screens(Report report, Meter meter)
    {
        List<Held> screens =
        [
            .. Tour
                .All.Where(screen => Motions.All(motion => motion.Screen != screen))
                .Where(screen => report.Wants(screen.Name))
                .Select(Held.Pressing),
            .. Motions
                .Where(motion => report.Wants($"{motion.Screen.Name}, {motion.Doing}"))
                .Select(motion => Held.Doing(motion.Screen, motion.Doing, motion.Input)),
        ];
        screens.ForEach(screen => screen.Settle(meter));
        for (var round = 0; round < (Instructions.AreCounted ? CountedRounds : Rounds); round++)
            screens.ForEach(screen => screen.Round(meter));
        foreach (var screen in screens)
        {
            var whole = meter.Frames(screen.Game, WholeFrames, Inputs.Redraw, whole: true).Median;
            Frame(
                report,
                $"Median frame: {screen.Name}",
                screen.Paired,
                MostMedian,
                $" (redrawn whole {whole:0.00})"
            );
            screen.Dispose();
        }
    }

    /// <summary>Each in a fresh game, so that the first painting of its art is counted.</summary>
    public static void Slowest(Report report, Meter meter)
    {
        var bursts = Bursts.Where(burst => report.Wants(burst.Name)).ToArray();
        var rounds = bursts
            .Select(_ => (Times: new List<double[]>(), Floors: new List<double[]>()))
            .ToArray();
        for (var round = 0; round < Rounds; round++)
        for (var i = 0; i < bursts.Length; i++)
        {
            rounds[i].Times.Add([SlowestFrame(meter, bursts[i])]);
            rounds[i].Floors.Add(meter.Floor());
        }
        for (var i = 0; i < bursts.Length; i++)
        {
            var paired = new Paired([.. rounds[i].Times], [.. rounds[i].Floors]);
            Frame(report, $"99th-percentile frame: {bursts[i].Name}", paired, MostBurst);
        }
    }

    /// <summary>Scrolling and paging start things, since they fill the rows that come into view.</summary>
    public static void Allocation(Report report, Meter meter)
    {
        var atRest = Tour.All.Where(screen => screen.Lasts).Max(screen => MostBytes(screen, Inputs.Redraw));
        report.Row(
            "Most allocated in a frame at rest, on any screen",
            $"{atRest} bytes",
            "0 bytes",
            atRest == 0
        );
        foreach (var board in BoardRows.All)
        {
            var bytes = MostBytes(board.Board, board.Hold);
            report.Row(
                $"Most allocated in a frame: {board.Board.Name}, {board.Holding}",
                $"{bytes} bytes",
                "0 bytes",
                bytes == 0
            );
        }

        long MostBytes(Screen screen, Action<Driver, int> input)
        {
            // Long enough for the tutorial's hand to have shown its drag for the last time.
            using var game = screen.Open(new DriveOptions()).Wait(15);
            return meter.Frames(game, 2 * Inputs.Lap, input, whole: true).Bytes[Inputs.Lap..].Max();
        }
    }

    static double SlowestFrame(Meter meter, Burst burst)
    {
        using var game = burst.Screen.Open(FullSize);
        game.Runtime.Renderer.ReadAhead();
        var release = burst.Start(game);
        meter.Frames(game, Inputs.Lap, Inputs.Redraw, whole: true);
        var run = meter.Frames(game, burst.Frames, (_, frame) => release(frame));
        if (burst.Ends is { } end && !game.Sight.Sees(end))
            throw new DriveException($"The measured frames did not reach the end of {burst.Name}.");
        return Run.Percentile(run.Times, 0.99);
    }

    static void Frame(Report report, string measure, Paired paired, double most, string aside = "") =>
        report.Row(
            measure,
            $"{paired.Time:0.00} {Meter.Unit}{aside}, {paired.Ratio:0.0} × {paired.Floor:0.00}, rounds {paired.Spread} ×",
            $"≤ {most} ×",
            paired.Ratio <= most
        );
}

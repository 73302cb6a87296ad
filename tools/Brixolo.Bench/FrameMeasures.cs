namespace Brixolo.Bench;

/// <summary>How long frames take, and what they allocate.</summary>
static class FrameMeasures
{
    const double MostMedian = 6;
    const double MostBurst = 20;
    const double BurstShare = 0.99;

    /// <summary>
    /// Each measure takes one round in turn, so that its rounds are spread over the whole run and some of them
    /// meet a quieter machine.
    /// </summary>
    const int Rounds = 7;

    const int CountedRounds = 1;

    // Not judged, so a few tell enough.
    const int WholeFrames = 5;

    const int FramesALine = 10;

    static readonly (Screen Screen, string Doing, Action<Driver, int> Input)[] Motions =
    [
        (Tour.Main, "dragging the page", Inputs.DragPage),
        (Tour.Map, "scrolling", Inputs.ScrollToAndFro),
        (Tour.Trophies, "scrolling", Inputs.ScrollToAndFro),
        (Tour.Ranking, "scrolling", Inputs.ScrollToAndFro),
        (Tour.Themes, "scrolling", Inputs.ScrollToAndFro),
    ];

    static readonly Burst[] Bursts =
    [
        .. BoardRows.All.SelectMany(board => board.Busiest),
        new("opening the settings", Tour.Classic, game => Inputs.Hold(game, "ButtonPause"), Frames: 30),
        new("opening the store", Tour.Main, game => Inputs.Hold(game, "ShowCoinsShop"), Frames: 30),
        new(
            "the first scroll of the themes",
            Tour.Themes,
            game => frame => Inputs.FirstScroll(game, frame),
            240
        ),
    ];

    /// <summary>
    /// Every screen held and every burst take their rounds in turn, and are judged once all are done, against the
    /// floor's quickest draw in all of them. Each frame of a burst can be shown too, and where frames are
    /// counted, callgrind's profile of its costliest frame is kept.
    /// </summary>
    public static void Frames(Report report, Meter meter, bool eachFrame = false)
    {
        var screens = Held().Where(screen => report.Wants(screen.Name)).ToList();
        var bursts = Bursts.Where(burst => report.Wants(burst.Name)).ToArray();
        var burstRounds = bursts
            .Select(_ => (Times: new List<double[]>(), Floors: new List<double[]>()))
            .ToArray();
        screens.ForEach(screen => screen.Settle(meter));
        // A counted burst takes one round, which would count the compiling of the code it runs first.
        if (Instructions.AreCounted)
            foreach (var burst in bursts)
                BurstFrames(meter, burst, profile: null);
        for (var round = 0; round < (Instructions.AreCounted ? CountedRounds : Rounds); round++)
        {
            screens.ForEach(screen => screen.Round(meter));
            for (var i = 0; i < bursts.Length; i++)
            {
                var profile = eachFrame && Instructions.AreCounted ? ProfileOf(bursts[i]) : null;
                burstRounds[i].Times.Add(BurstFrames(meter, bursts[i], profile));
                burstRounds[i].Floors.Add(meter.Floor());
            }
        }
        foreach (var screen in screens)
        {
            var whole = meter.Frames(screen.Game, WholeFrames, Inputs.Redraw, whole: true).Median;
            Frame(
                report,
                meter,
                $"Median frame: {screen.Name}",
                screen.Paired,
                MostMedian,
                $" (redrawn whole {whole:0.00})"
            );
            screen.Dispose();
        }
        for (var i = 0; i < bursts.Length; i++)
        {
            var paired = new Paired([.. burstRounds[i].Times], [.. burstRounds[i].Floors], BurstShare);
            Frame(report, meter, $"99th-percentile frame: {bursts[i].Name}", paired, MostBurst);
            if (eachFrame)
                report.Aside(EachFrame(bursts[i], paired.Quickest));
        }
    }

    /// <summary>A burst's frames from the release on, ten to a line, and which is the costliest.</summary>
    static string EachFrame(Burst burst, double[] frames)
    {
        var costliest = Array.IndexOf(frames, frames.Max());
        var lines = frames
            .Chunk(FramesALine)
            .Select(
                (line, i) =>
                    $"    {i * FramesALine + 1, 4}: {string.Join(' ', line.Select(f => $"{f, 6:0.00}"))}"
            );
        var profile = Instructions.AreCounted ? $"; its profile is {ProfileOf(burst)}" : "";
        return $"Each frame of {burst.Name}, {Meter.Unit}, at its quickest:\n{string.Join('\n', lines)}\n"
            + $"The costliest is frame {costliest + 1}, {frames[costliest]:0.00} {Meter.Unit}{profile}.";
    }

    static string ProfileOf(Burst burst) =>
        $"callgrind.{string.Concat(burst.Name.Select(c => char.IsLetterOrDigit(c) ? c : '-'))}.out";

    /// <summary>The figure board's screens pressed and moved, and each other board's play screen pressed and played.</summary>
    static IEnumerable<Held> Held()
    {
        var others = BoardRows.All.Where(board => !board.IsToured).ToList();
        foreach (var screen in Tour.All.Where(screen => Motions.All(motion => motion.Screen != screen)))
            yield return Bench.Held.Pressing(screen, Meter.FullSize());
        foreach (var board in others)
            yield return Bench.Held.Pressing(board.Screen, board.Options, replays: true);
        foreach (var (screen, doing, input) in Motions)
            yield return Bench.Held.Doing(screen, doing, input, Meter.FullSize());
        foreach (var board in BoardRows.All)
        foreach (var (doing, input) in board.Motions)
            yield return Bench.Held.Doing(board.Screen, doing, input, board.Options, replays: true);
    }

    /// <summary>Scrolling and paging start things, since they fill the rows that come into view.</summary>
    public static void Allocation(Report report, Meter meter)
    {
        var boards = BoardRows
            .All.Select(board =>
                (Bytes: MostBytes(board.Screen, board.Options, Inputs.Redraw), board.Screen.Name)
            )
            .ToList();
        var (atRest, on) = Tour
            .All.Where(screen => screen.Lasts)
            .Select(screen => (Bytes: MostBytes(screen, Meter.FullSize(), Inputs.Redraw), screen.Name))
            .Concat(boards)
            .MaxBy(each => each.Bytes);
        report.Row(
            "Most allocated in a frame at rest, on any screen of any board",
            atRest == 0 ? "0 bytes" : $"{atRest} bytes, on {on}",
            "0 bytes",
            atRest == 0
        );
        // Each board's own, so that one board's miss does not hide how the others stand.
        foreach (var (bytes, name) in boards)
            report.Row($"Most allocated in a frame at rest: {name}", $"{bytes} bytes", "0 bytes", bytes == 0);
        foreach (var board in BoardRows.All)
        foreach (var (doing, input) in board.Motions)
        {
            var bytes = MostBytes(board.Screen, board.Options, input);
            report.Row(
                $"Most allocated in a frame: {board.Screen.Name}, {doing}",
                $"{bytes} bytes",
                "0 bytes",
                bytes == 0
            );
        }

        long MostBytes(Screen screen, DriveOptions options, Action<Driver, int> input)
        {
            // Long enough for the tutorial's hand to have shown its drag for the last time.
            using var game = screen.Open(options with { Size = new DriveOptions().Size }).Wait(15);
            return meter.Frames(game, 2 * Inputs.Lap, input, whole: true).Bytes[Inputs.Lap..].Max();
        }
    }

    /// <summary>
    /// In a fresh game, so that the first painting of what the burst brings is counted. What the screen holds
    /// hidden is painted ahead while it is still, as the window does between frames.
    /// </summary>
    static double[] BurstFrames(Meter meter, Burst burst, string? profile)
    {
        using var game = burst.Screen.Open(burst.Options);
        var renderer = game.Runtime.Renderer;
        renderer.ReadAhead();
        var release = burst.Start(game);
        // The board as it was laid out is drawn first, as a player would have seen it before letting go.
        for (var frame = 0; frame < Inputs.Lap; frame++)
        {
            renderer.Invalidate();
            meter.Draw(game.Step(), whole: true);
        }
        while (renderer.BakeAhead()) { }
        var run = meter.Frames(game, burst.Frames, (_, frame) => release(frame), profile: profile);
        if (burst.Ends is { } end && !game.Sight.Sees(end))
            throw new DriveException($"The measured frames did not reach the end of {burst.Name}.");
        return run.Times;
    }

    static void Frame(
        Report report,
        Meter meter,
        string measure,
        Paired paired,
        double most,
        string aside = ""
    )
    {
        var ratio = paired.Time / meter.QuickestFloor;
        report.Row(
            measure,
            $"{paired.Time:0.00} {Meter.Unit}{aside}, {ratio:0.0} × {meter.QuickestFloor:0.00}, rounds {paired.Spread} ×",
            $"≤ {most} ×",
            ratio <= most
        );
    }
}

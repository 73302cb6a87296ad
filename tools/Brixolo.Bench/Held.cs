namespace Brixolo.Bench;

/// <summary>
/// A screen measured in rounds, with what the player does on it. Most are kept open through every round, since
/// what is done on them comes round again each lap; a board whose game plays on by itself, with a bot's moves or a
/// falling stack, is opened afresh from its seed each round, so that the same frame of every round is the same work.
/// </summary>
sealed class Held : IDisposable
{
    // A screen that goes on by itself gives few frames to measure.
    const int FleetingFrames = 5;

    // Counts are exact but slow to take, so a press and its release are enough.
    const int CountedFrames = 24;

    readonly Func<Driver> open;
    readonly Func<Driver, Action<Driver, int>> inputFor;
    readonly bool replays;
    readonly int frames;
    readonly List<double[]> rounds = [],
        floors = [];
    (Driver Game, Action<Driver, int> Input)? opened;
    int played;

    Held(
        string name,
        Func<Driver> open,
        bool lasts,
        Func<Driver, Action<Driver, int>> inputFor,
        bool replays = false
    )
    {
        Name = name;
        (this.open, this.inputFor, this.replays) = (open, inputFor, replays);
        frames =
            !lasts ? FleetingFrames
            : Instructions.AreCounted ? CountedFrames
            : Inputs.Lap;
    }

    public string Name { get; }
    public Driver Game => Opened.Game;

    // Opened only once it is measured, so that a run narrowed to a few rows does not start every other game.
    (Driver Game, Action<Driver, int> Input) Opened
    {
        get
        {
            if (opened is null)
            {
                var game = open();
                opened = (game, inputFor(game));
            }
            return opened.Value;
        }
    }

    public Paired Paired => new([.. rounds], [.. floors]);

    /// <summary>A screen at rest draws nothing, so it is measured with its largest button being pressed.</summary>
    public static Held Pressing(Screen screen, DriveOptions options, bool replays = false) =>
        new(
            screen.Name,
            () => screen.Open(options),
            screen.Lasts,
            game =>
            {
                var button = game
                    .Sight.Pressable.OfType<FaceButton>()
                    .MaxBy(each => each.Size.X * each.Size.Y);
                return Inputs.PressAndLetGo(
                    button is null ? Vector2.Zero : game.Sight.PressPoint(button)!.Value
                );
            },
            replays
        );

    public static Held Doing(
        Screen screen,
        string doing,
        Action<Driver, int> input,
        DriveOptions options,
        bool replays = false
    ) => new($"{screen.Name}, {doing}", () => screen.Open(options), lasts: true, _ => input, replays);

    /// <summary>Paints what the screen shows for the first time, which no round should count.</summary>
    public void Settle(Meter meter) => Play(meter);

    public void Round(Meter meter)
    {
        if (replays && rounds.Count > 0)
        {
            Dispose();
            (opened, played) = (null, 0);
            Settle(meter);
        }
        rounds.Add(Play(meter));
        floors.Add(meter.Floor());
    }

    public void Dispose() => opened?.Game.Dispose();

    double[] Play(Meter meter)
    {
        var run = meter.Frames(Game, frames, Opened.Input, first: played);
        played += frames;
        return run.Times;
    }
}

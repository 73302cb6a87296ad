namespace Brixolo.Bench;

/// <summary>A screen kept open through every round of its measure, with what the player does on it.</summary>
sealed class Held : IDisposable
{
    // A screen that goes on by itself gives few frames to measure.
    const int FleetingFrames = 5;

    // Counts are exact but slow to take, so a press and its release are enough.
    const int CountedFrames = 24;

    readonly Lazy<(Driver Game, Action<Driver, int> Input)> opened;
    readonly int frames;
    readonly List<double[]> rounds = [],
        floors = [];
    int played;

    // Opened only once it is measured, so that a run narrowed to a few rows does not start every other game.
    Held(string name, Func<Driver> open, bool lasts, Func<Driver, Action<Driver, int>> inputFor)
    {
        Name = name;
        opened = new(() =>
        {
            var game = open();
            return (game, inputFor(game));
        });
        frames =
            !lasts ? FleetingFrames
            : Instructions.AreCounted ? CountedFrames
            : Inputs.Lap;
    }

    public string Name { get; }
    public Driver Game => opened.Value.Game;

    public Paired Paired => new([.. rounds], [.. floors]);

    /// <summary>A screen at rest draws nothing, so it is measured with its largest button being pressed.</summary>
    public static Held Pressing(Screen screen, DriveOptions options) =>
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
            }
        );

    public static Held Doing(Screen screen, string doing, Action<Driver, int> input, DriveOptions options) =>
        new($"{screen.Name}, {doing}", () => screen.Open(options), lasts: true, _ => input);

    /// <summary>Paints what the screen shows for the first time, which no round should count.</summary>
    public void Settle(Meter meter) => Play(meter);

    public void Round(Meter meter)
    {
        rounds.Add(Play(meter));
        floors.Add(meter.Floor());
    }

    public void Dispose()
    {
        if (opened.IsValueCreated)
            Game.Dispose();
    }

    double[] Play(Meter meter)
    {
        var run = meter.Frames(Game, frames, opened.Value.Input, first: played);
        played += frames;
        return run.Times;
    }
}

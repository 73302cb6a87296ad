namespace Brixolo.Bench;

/// <summary>A screen kept open through every round of its measure, with what the player does on it.</summary>
sealed class Held : IDisposable
{
    // A screen that goes on by itself gives few frames to measure.
    const int FleetingFrames = 5;

    // Counts are exact but slow to take, so a press and its release are enough.
    const int CountedFrames = 24;

    readonly Action<Driver, int> input;
    readonly int frames;
    readonly List<double[]> rounds = [],
        floors = [];
    int played;

    Held(string name, Driver game, bool lasts, Action<Driver, int> input)
    {
        (Name, Game, this.input) = (name, game, input);
        frames =
            !lasts ? FleetingFrames
            : Instructions.AreCounted ? CountedFrames
            : Inputs.Lap;
    }

    public string Name { get; }
    public Driver Game { get; }

    public Paired Paired => new([.. rounds], [.. floors]);

    /// <summary>A screen at rest draws nothing, so it is measured with its largest button being pressed.</summary>
    public static Held Pressing(Screen screen, DriveOptions options)
    {
        var game = screen.Open(options);
        var button = game.Sight.Pressable.OfType<FaceButton>().MaxBy(each => each.Size.X * each.Size.Y);
        var at = button is null ? Vector2.Zero : game.Sight.PressPoint(button)!.Value;
        return new(screen.Name, game, screen.Lasts, Inputs.PressAndLetGo(at));
    }

    public static Held Doing(Screen screen, string doing, Action<Driver, int> input, DriveOptions options) =>
        new($"{screen.Name}, {doing}", screen.Open(options), lasts: true, input);

    /// <summary>Paints what the screen shows for the first time, which no round should count.</summary>
    public void Settle(Meter meter) => Play(meter);

    public void Round(Meter meter)
    {
        rounds.Add(Play(meter));
        floors.Add(meter.Floor());
    }

    public void Dispose() => Game.Dispose();

    double[] Play(Meter meter)
    {
        var run = meter.Frames(Game, frames, input, first: played);
        played += frames;
        return run.Times;
    }
}

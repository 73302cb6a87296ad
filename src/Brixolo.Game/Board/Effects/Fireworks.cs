namespace Brixolo.Game.Board;

/// <summary>
/// Bursts of sparks, one after another, for a number worth marking. Starting them again while they fly starts
/// the show over.
/// </summary>
public sealed class Fireworks : Node
{
    const float Stagger = 0.2f;
    const int SparksPerBurst = 10;

    static readonly (Vector2 At, float Reach, Hue Hue)[] Bursts =
    [
        (new(-260, 260), 200, Hue.Coral),
        (new(250, 120), 180, Hue.Sky),
        (new(20, 420), 220, Hue.Amber),
        (new(-80, -60), 170, Hue.Mint),
    ];

    public Fireworks()
    {
        foreach (var (at, reach, hue) in Bursts)
            Add(new Sparks(SparksPerBurst, reach, hue.Light).At(at.X, at.Y).Hidden());
        Active = false;
    }

    public void Restart()
    {
        Active = false;
        Active = true;
    }

    protected override void OnEnable()
    {
        foreach (var (i, burst) in Children.Index())
        {
            burst.Active = false;
            DelayWhileAlive(i * Stagger).Then(() => burst.Active = true);
        }
    }
}

namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// Where the falling stack's bricks would come to rest: a mark for each, red where it would land in the
/// game-over rows, and blinking there four times a second.
/// </summary>
public sealed class SpotMarks
{
    const float Blink = 0.25f;

    readonly Picture[] spots;
    readonly bool[] warned = new bool[BrickStack.Tallest];
    readonly Func<Coords, Vector2> positionOf;
    float blinkTime;

    public SpotMarks(Node field, float side, Func<Coords, Vector2> positionOf)
    {
        this.positionOf = positionOf;
        spots =
        [
            .. Enumerable
                .Range(0, BrickStack.Tallest)
                .Select(_ => field.Attach(new Picture(CountDownArt.Spot, side).Hidden())),
        ];
    }

    public void Show(IReadOnlyList<LandingSpot> landing)
    {
        foreach (var (index, spot) in spots.Index())
        {
            spot.Active = index < landing.Count;
            if (index >= landing.Count)
                continue;
            warned[index] = landing[index].Warned;
            spot.Art = warned[index] ? CountDownArt.SpotWarned : CountDownArt.Spot;
            spot.Alpha = 1;
            spot.Position = positionOf(landing[index].Cell);
        }
    }

    public void Hide() => Show([]);

    public void Blinking(float seconds)
    {
        if ((blinkTime += seconds) < Blink)
            return;
        blinkTime = 0;
        foreach (var (index, spot) in spots.Index())
            if (spot.Active && warned[index])
                spot.Alpha = spot.Alpha > 0.5f ? 0.25f : 1;
    }
}

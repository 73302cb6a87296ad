namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// Where the falling stack's bricks would come to rest: a half-seen mark for each, fainter still for a lone brick,
/// whose spot is plain to see; red where it would land in the game-over rows, and blinking out there four times a
/// second while the caution is up. A stack that cannot fall any further rests on its own
/// spots, so those are drawn as a ring above its bricks, where the warning is still seen.
/// </summary>
public sealed class SpotMarks(Node under, Node over, float side, Func<Coords, Vector2> positionOf)
{
    const float Blink = 0.25f;
    const float PlainAlpha = 0.5f;
    const float LoneAlpha = 0.1f;
    const float WarnedAlpha = 1;

    readonly Picture[] spots = Marks(under, side);
    readonly Picture[] rings = Marks(over, side);
    readonly bool[] warned = new bool[BrickStack.Tallest];
    readonly Func<Coords, Vector2> positionOf = positionOf;
    float blinkTime;
    bool blinking;

    static Picture[] Marks(Node layer, float side) =>
        [
            .. Enumerable
                .Range(0, BrickStack.Tallest)
                .Select(_ =>
                    layer.Attach(new Picture(CountDownArt.Spot, side) { TakesHits = false }.Hidden())
                ),
        ];

    /// <summary>The marks of a landing; <paramref name="covered"/> are the cells the stack's bricks stand in.</summary>
    public void Show(IReadOnlyList<LandingSpot> landing, IEnumerable<Coords> covered, bool blinking = false)
    {
        // New marks start lit for a whole blink, so that a warning is seen as the stack comes in or moves.
        (this.blinking, blinkTime) = (blinking, 0);
        var stack = covered.ToHashSet();
        var lone = stack.Count == 1;
        for (var index = 0; index < spots.Length; index++)
        {
            var shown = index < landing.Count;
            var onStack = shown && stack.Contains(landing[index].Cell);
            warned[index] = shown && landing[index].Warned;
            spots[index].Active = shown && !onStack;
            rings[index].Active = onStack;
            if (!shown)
                continue;
            var mark = onStack ? rings[index] : spots[index];
            mark.Art = (warned[index], onStack) switch
            {
                (true, true) => CountDownArt.SpotRing,
                (true, false) => CountDownArt.SpotWarned,
                _ => CountDownArt.Spot,
            };
            mark.Alpha =
                warned[index] ? WarnedAlpha
                : lone ? LoneAlpha
                : PlainAlpha;
            mark.Position = positionOf(landing[index].Cell);
        }
    }

    public void Hide() => Show([], []);

    public void Blinking(float seconds)
    {
        if (!blinking || (blinkTime += seconds) < Blink)
            return;
        blinkTime = 0;
        foreach (var (index, mark) in spots.Concat(rings).Index())
            if (mark.Active && warned[index % spots.Length])
                mark.Alpha = mark.Alpha > 0 ? 0 : WarnedAlpha;
    }
}

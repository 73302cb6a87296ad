namespace Brixolo.Game.Board;

/// <summary>Chips that fly out from a point, fall and shrink away. They are one node, and it removes itself.</summary>
public sealed class Splinters : Graphic
{
    const float Lifetime = 0.55f;

    // Successive multiples of it spread evenly and never repeat, so no chance is needed.
    const float Golden = 0.618034f;

    readonly int count;
    readonly float reach;
    float progress;

    public Splinters(SKColor color, int count, float reach)
    {
        (Color, this.count, this.reach) = (color, count, reach);
        this.Sized(reach * 3).OnLayer(Layer.Dragged);
    }

    protected override void Awake() =>
        this.TweenValue(0, 1, Lifetime, t => Change(ref progress, t)).Ease(Ease.Linear).Then(Destroy);

    protected override void Draw(Painter painter)
    {
        var flown = reach * Ease.OutCubic.Apply(progress);
        var fall = new Vector2(0, -0.5f * reach * progress * progress);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos((i + Position.X + 2 * Position.Y) * Golden * MathF.Tau);
            var vigour = 0.55f + 0.45f * (i * i * Golden % 1);
            var side = (12 + 16 * vigour) * (1 - progress * progress);
            var centre = new Vector2(cos, sin) * flown * vigour + fall;
            painter.Rectangle(
                new Rect(centre - new Vector2(side / 2), new Vector2(side)),
                i % 3 == 0 ? Color.Mix(Palette.Text, 0.6f) : Color,
                side * 0.3f
            );
        }
    }
}

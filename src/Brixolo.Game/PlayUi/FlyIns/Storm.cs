namespace Brixolo.Game.PlayUi;

/// <summary>
/// The bolts of a scene. Hundreds can be alive at once, so each is traced once as it strikes and then kept as it
/// is: every bolt is drawn in every frame of its life, and the storm is painted again only when one strikes or
/// fades, and then only where its bolts reach. In between it is copied, as a card fades in over it.
/// </summary>
public sealed class Storm : Graphic, IEveryFrame
{
    const float BoltLife = 0.5f;

    // Bolts strike in order and live alike, so those that have faded are always the first.
    readonly List<double> fadeAt = [];
    readonly List<Vector2> points = [];
    readonly Easel easel = new();
    Bolts bolts = new([]);
    Rect reach;

    public static Storm Current =>
        Stage.Current.Find<Storm>()
        ?? Stage.Current.Scene.Attach(new Storm().Stretched().OnLayer(Layer.Highlight));

    public int BoltCount => fadeAt.Count;

    protected override Rect PaintedRect => reach;

    public void CreateLightning(Vector2 pos1, Vector2 pos2)
    {
        Span<Vector2> line = stackalloc Vector2[Lightning.PointCount];
        new Lightning(pos1, pos2).Trace(line);
        foreach (var point in line)
            points.Add(point * Viewport.WorldUnit);
        fadeAt.Add(Time.Elapsed + BoltLife);
        Repaint();
    }

    public void Update()
    {
        var faded = 0;
        while (faded < fadeAt.Count && fadeAt[faded] <= Time.Elapsed)
            faded++;
        if (faded < fadeAt.Count)
            Time.WakeIn(fadeAt[faded] - Time.Elapsed);
        if (faded == 0)
            return;
        fadeAt.RemoveRange(0, faded);
        points.RemoveRange(0, faded * Lightning.PointCount);
        Repaint();
    }

    protected override void Draw(Painter painter) => painter.Artwork(easel, bolts, reach, SKColors.White);

    // The picture is copied to whole pixels, and a core two pixels wide would shift off the points it strikes.
    static Rect OnWholePixels(Rect rect)
    {
        var viewport = Viewport.Current;
        var (corner, far) = (viewport.ToPixel(rect.Min), viewport.ToPixel(rect.Max));
        var (low, high) = (
            viewport.ToCanvas(Vector2.Round(Vector2.Min(corner, far), MidpointRounding.ToNegativeInfinity)),
            viewport.ToCanvas(Vector2.Round(Vector2.Max(corner, far), MidpointRounding.ToPositiveInfinity))
        );
        return Rect.Between(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    // The bolts' bounds, grown by the glow, and the bolts in them with y down; empty while none is alive.
    void Repaint()
    {
        reach = default;
        if (points.Count > 0)
        {
            var (min, max) = (points[0], points[0]);
            foreach (var point in points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            reach = OnWholePixels(Rect.Between(min, max).Grown(Bolts.GlowWidth));
        }
        var corner = new Vector2(reach.Min.X, reach.Max.Y);
        bolts = new([.. points.Select(point => (point - corner) * new Vector2(1, -1))]);
        Invalidate();
    }
}

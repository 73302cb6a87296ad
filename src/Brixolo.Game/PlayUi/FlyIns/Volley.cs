namespace Brixolo.Game.PlayUi;

/// <summary>The bolts that struck in one frame, painted into one picture of the area they reach, on whole pixels.</summary>
sealed class Volley(double fadeAt) : Graphic
{
    readonly List<Vector2> points = [];
    readonly Easel easel = new();
    Bolts bolts = new([]);
    Rect reach;

    public double FadeAt => fadeAt;

    public int Count => points.Count / Lightning.PointCount;

    protected override Rect PaintedRect => reach;

    public void Strike(Lightning bolt)
    {
        Span<Vector2> line = stackalloc Vector2[Lightning.PointCount];
        bolt.Trace(line);
        foreach (var point in line)
            points.Add(point * Viewport.WorldUnit);
        Repaint();
    }

    protected override void Draw(Painter painter) => painter.Artwork(easel, bolts, reach, Tints.None);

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

    // The bolts' bounds, grown by the glow, and the bolts in them with y down.
    void Repaint()
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        reach = OnWholePixels(Rect.Between(min, max).Grown(Bolts.GlowWidth));
        var corner = new Vector2(reach.Min.X, reach.Max.Y);
        bolts = new([.. points.Select(point => (point - corner) * new Vector2(1, -1))]);
        Invalidate();
    }
}

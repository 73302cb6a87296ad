namespace Brixolo.Engine.Drawing;

/// <summary>
/// A few rectangles that hold all that changed. Where things move apart, what lies between them and did not
/// change, such as the ground between the buttons of a sliding page, is left as it was.
/// </summary>
sealed class Areas
{
    // Each area costs a walk of the clip, so a few large ones beat many that fit closely.
    const int Most = 16;

    // Joining two areas that redraw this share of the canvas more than they hold costs less than keeping both.
    const float LeastWasteOfCanvas = 0.01f;

    readonly List<Rect> all = [];

    public Rect this[int index] => all[index];

    public int Count => all.Count;

    public Rect Bounds
    {
        get
        {
            var bounds = all[0];
            for (var i = 1; i < all.Count; i++)
                bounds = bounds.Union(all[i]);
            return bounds;
        }
    }

    static float LeastWaste => LeastWasteOfCanvas * Viewport.CanvasSize.X * Viewport.CanvasSize.Y;

    public void Clear() => all.Clear();

    /// <summary>Joins the rectangle to an area that it wastes little to join, and those to each other in turn.</summary>
    public void Add(Rect changed)
    {
        while (true)
        {
            var (nearest, waste) = Nearest(changed);
            if (nearest < 0 || (waste > LeastWaste && all.Count < Most))
                break;
            changed = changed.Union(all[nearest]);
            all.RemoveAt(nearest);
        }
        all.Add(changed);
    }

    public bool Overlap(Rect rect)
    {
        foreach (var area in all)
            if (!area.Intersect(rect).IsEmpty)
                return true;
        return false;
    }

    public void Grow(float margin)
    {
        for (var i = 0; i < all.Count; i++)
            all[i] = all[i].Grown(margin);
    }

    (int Index, float Waste) Nearest(Rect rect)
    {
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < all.Count; i++)
            if (Waste(rect, all[i]) is var waste && waste < least)
                (nearest, least) = (i, waste);
        return (nearest, least);
    }

    /// <summary>What their union covers beyond the two of them.</summary>
    static float Waste(Rect a, Rect b)
    {
        var overlap = a.Intersect(b);
        return AreaOf(a.Union(b)) - AreaOf(a) - AreaOf(b) + (overlap.IsEmpty ? 0 : AreaOf(overlap));
    }

    static float AreaOf(Rect rect) => rect.Size.X * rect.Size.Y;
}

namespace Brixolo.Engine.Drawing;

/// <summary>The large solid graphics of a frame. Whatever lies beneath one need not be drawn.</summary>
sealed class Covers
{
    // Each cover clips everything drawn beneath it, which costs more than it saves for a sliver of the frame.
    const float LeastShareOfDrawn = 0.02f;

    // Half a pixel for art copied at the nearest whole pixel, half for a clip rounded to one, and one for a
    // smoothed edge: what is cut out beneath is always wholly painted over.
    const float EdgePixels = 2;

    readonly List<(int Index, Rect Area)> ahead = [];

    /// <summary>
    /// Finds them topmost first, so that the next to be reached is the last of the list. A small one counts
    /// where little is drawn, as when only a falling brick moved.
    /// </summary>
    public void Survey(ReadOnlySpan<DrawList.Entry> entries, Rect drawn, float pixelScale)
    {
        ahead.Clear();
        var least = LeastShareOfDrawn * drawn.Size.X * drawn.Size.Y;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var (node, toCanvas, alpha, clip) = entries[i];
            // Upright, at any scale, such as a card as it zooms in, it covers its rectangle exactly.
            if (
                alpha < 1
                || toCanvas.M12 != 0
                || toCanvas.M21 != 0
                || node is not Graphic { SolidRect: { } solid }
            )
                continue;
            var area = solid
                .Transformed(toCanvas)
                .Intersect(clip)
                .Intersect(drawn)
                .Grown(-EdgePixels / pixelScale);
            if (!area.IsEmpty && area.Size.X * area.Size.Y >= least)
                ahead.Add((i, area));
        }
    }

    /// <summary>True when the entry is the next cover, which from here on hides nothing.</summary>
    public bool Reach(int index)
    {
        if (ahead is not [.., var next] || next.Index != index)
            return false;
        ahead.RemoveAt(ahead.Count - 1);
        return true;
    }

    public bool Hide(Rect painted)
    {
        foreach (var (_, area) in ahead)
            if (
                area.Contains(painted.Min + new Vector2(0.01f))
                && area.Contains(painted.Max - new Vector2(0.01f))
            )
                return true;
        return false;
    }

    public void CutOut(SKCanvas canvas, in Matrix3x2 toPixels)
    {
        foreach (var (_, area) in ahead)
            canvas.Clip(area.Transformed(toPixels), SKClipOperation.Difference);
    }
}

namespace Brixolo.Engine.Drawing;

/// <summary>Finds the part of the canvas that differs from the last picture, so that only it is drawn again.</summary>
sealed class Damage
{
    List<Graphic> shown = [];
    List<Graphic> showing = [];
    readonly Areas areas = new();
    long picture;

    /// <summary>
    /// A plain fill, such as a dimmer, that only grew more opaque since the last picture, and how much more: laid
    /// once more over that picture at this strength, it darkens it as drawing all again would. What lies above it
    /// counts as changed, so that it is not darkened too.
    /// </summary>
    public (Rect Rect, SKColor Color)? Deepened { get; private set; }

    // Each deepening may round a pixel off by up to a step in 255, mostly the same way: after this many in a row all
    // is drawn again, so that no picture strays by more than a few steps.
    const int MostDeepenedInARow = 4;

    // Deepened in the last picture, so that once it stops it is drawn again exactly, whatever the rounding left.
    Graphic? lastDeepened;
    int deepenedInARow;

    /// <summary>How a graphic stood in a picture.</summary>
    public readonly record struct Trace(
        long Picture,
        int Index,
        DrawList.Entry Entry,
        Rect Painted,
        int Revision
    );

    /// <summary>Empty when nothing differs.</summary>
    public Areas Since(ReadOnlySpan<DrawList.Entry> entries, Viewport viewport)
    {
        picture++;
        areas.Clear();
        Deepened = null;
        var (wasDeepened, lastIndex) = (lastDeepened, -1);
        lastDeepened = null;
        var canDeepen = deepenedInARow < MostDeepenedInARow;
        foreach (var entry in entries)
        {
            if (entry.Node is not Graphic graphic || entry.Alpha <= 0)
                continue;
            var painted = graphic.PaintedRect.Transformed(entry.ToCanvas).Intersect(entry.Clip);
            if (painted.IsEmpty)
                continue;
            var (before, now) = (
                graphic.Trace,
                new Trace(picture, showing.Count, entry, painted, graphic.Revision)
            );
            if (before.Entry.Node is null || before.Picture != picture - 1)
                Include(painted);
            else if (
                canDeepen
                && Deepened is null
                && before.Index >= lastIndex
                && Deepening(before, now) is { } color
            )
                (Deepened, lastDeepened) = ((painted, color), graphic);
            else if (
                Deepened is not null
                || graphic == wasDeepened
                || before.Index < lastIndex
                || before != now with { Picture = before.Picture, Index = before.Index }
            )
                Include(painted.Union(before.Painted));
            if (before.Picture == picture - 1)
                lastIndex = Math.Max(lastIndex, before.Index);
            graphic.Trace = now;
            showing.Add(graphic);
        }
        foreach (var graphic in shown)
            if (graphic.Trace.Picture != picture)
                Include(graphic.Trace.Painted);
        deepenedInARow = Deepened is null ? 0 : deepenedInARow + 1;
        (shown, showing) = (showing, shown);
        showing.Clear();
        areas.Grow(Painter.SnapPixels / viewport.PixelScale);
        return areas;
    }

    void Include(Rect changed) => areas.Add(changed);

    /// <summary>
    /// The colour that turns a fill's last strength into its new one, where it changed in nothing else. Skia
    /// blends a colour of strength s over a pixel p as p + s (c - p), so from a to b it is (b - a) / (1 - a). Once
    /// whole, it is drawn again with all beneath it, so that it ends as exact as ever.
    /// </summary>
    static SKColor? Deepening(in Trace before, in Trace now)
    {
        if (
            now.Entry.Node is not Graphic { IsFlat: true } fill
            || now.Entry.ToCanvas.M12 != 0
            || now.Entry.ToCanvas.M21 != 0
            || now.Entry.Alpha >= 1
            || now.Entry.Alpha <= before.Entry.Alpha
            || now != before with { Picture = now.Picture, Index = now.Index, Entry = now.Entry }
            || now.Entry with { Alpha = before.Entry.Alpha } != before.Entry
        )
            return null;
        var (from, to) = (StrengthOf(fill, before.Entry.Alpha), StrengthOf(fill, now.Entry.Alpha));
        return to > from ? fill.Color.WithAlpha((byte)MathF.Round(255f * (to - from) / (255 - from))) : null;
    }

    // As the painter sets it.
    static int StrengthOf(Graphic fill, float alpha) =>
        fill.Color.Opacity(fill.Color.Alpha / 255f * alpha).Alpha;
}

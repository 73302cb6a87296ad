namespace Brixolo.Engine.Drawing;

/// <summary>Finds the part of the canvas that differs from the last picture, so that only it is drawn again.</summary>
sealed class Damage
{
    List<Graphic> shown = [];
    List<Graphic> showing = [];
    readonly Areas areas = new();
    long picture;

    /// <summary>How a graphic stood in a picture.</summary>
    public readonly record struct Trace(
        long Picture,
        int Index,
        DrawList.Entry Entry,
        Rect Painted,
        int Revision
    );

    /// <summary>Empty when nothing differs.</summary>
    public Areas Since(DrawList list, Viewport viewport)
    {
        // Both lists have the draw list's room, so that they grow in the frame it does and not when more of its
        // entries are shown than before.
        shown.EnsureCapacity(list.Room);
        showing.EnsureCapacity(list.Room);
        var entries = list.Entries;
        picture++;
        areas.Clear();
        var lastIndex = -1;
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
                before.Index < lastIndex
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
        (shown, showing) = (showing, shown);
        showing.Clear();
        areas.Grow(Painter.SnapPixels / viewport.PixelScale);
        return areas;
    }

    void Include(Rect changed) => areas.Add(changed);
}

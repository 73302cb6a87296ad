namespace Brixolo.Engine.Drawing;

/// <summary>Draws the stage onto any Skia canvas, and knows whether there is anything new to draw.</summary>
public sealed class Renderer : IDisposable
{
    const long BakedBytesPerPixel = 32;

    readonly DrawList list = new();
    readonly Damage damage = new();
    readonly Covers covers = new();
    readonly Painter painter = new();
    readonly BakingAhead ahead;
    readonly List<SKRectI> drawn = [];
    readonly SKRegion region = new();
    readonly Areas wholeWindow = new();
    Vector2 listedSize;
    Vector2 drawnSize;
    bool listIsStale = true;
    bool pictureIsStale = true;

    readonly Runtime runtime;

    // Without this Skia keeps to its oldest instruction set, and is up to four times slower.
    static Renderer() => SKGraphics.Init();

    public Renderer(Runtime runtime)
    {
        this.runtime = runtime;
        ahead = new BakingAhead(painter);
    }

    /// <summary>The window's pixels that the last <see cref="Draw"/> changed, which are all that need showing.</summary>
    public IReadOnlyList<SKRectI> Drawn => drawn;

    /// <summary>Counts the changes to the scene, so that a frame can tell whether a step of it made any.</summary>
    internal int Changes { get; private set; }

    public bool NeedsDraw => pictureIsStale || drawnSize != runtime.Viewport.PixelSize;

    internal DrawList Layout
    {
        get
        {
            if (listIsStale || listedSize != runtime.Viewport.PixelSize)
                list.Rebuild(runtime.Stage.Root, runtime.Viewport.WindowRect);
            (listIsStale, listedSize) = (false, runtime.Viewport.PixelSize);
            return list;
        }
    }

    long BakedBytesBudget => BakedBytesPerPixel * (long)(drawnSize.X * drawnSize.Y);

    public void Invalidate()
    {
        Changes++;
        listIsStale = pictureIsStale = true;
    }

    /// <summary>Does not clear first: every scene begins with a backdrop that fills the window.</summary>
    /// <param name="holdsLastPicture">The canvas is as the last call left it, so only what changed is drawn.</param>
    public void Draw(SKCanvas canvas, bool holdsLastPicture = false)
    {
        runtime.MakeCurrent();
        var viewport = runtime.Viewport;
        var isResized = drawnSize != viewport.PixelSize;
        if (isResized)
            painter.Bakery.Dispose();
        (pictureIsStale, drawnSize) = (false, viewport.PixelSize);
        drawn.Clear();

        var changed = damage.Since(Layout, viewport);
        var areas = holdsLastPicture && !isResized ? changed : WholeWindow(viewport);
        if (areas.Count == 0)
            return;
        region.SetEmpty();
        for (var i = 0; i < areas.Count; i++)
            if (viewport.ToPixels(areas[i]) is { IsEmpty: false } pixels)
            {
                drawn.Add(pixels);
                region.Op(pixels, SKRegionOperation.Union);
            }
        var saved = canvas.Save();
        DrawEntries(canvas, viewport, areas);
        canvas.RestoreToCount(saved);
        painter.Bakery.EndFrame(BakedBytesBudget);
    }

    /// <summary>
    /// For a host with time to spare between frames: paints some of the art that the scene holds hidden, so that
    /// the frame that first shows it is not late. True while there is more.
    /// </summary>
    public bool BakeAhead()
    {
        if (NeedsDraw)
            return false;
        runtime.MakeCurrent();
        return ahead.Step(runtime.Stage.Scene, runtime.Viewport, BakedBytesBudget);
    }

    /// <summary>Whether <see cref="BakeAhead"/> has anything left to paint for the scene shown.</summary>
    public bool BakesAhead => !ahead.IsDone(runtime.Stage.Scene, runtime.Viewport);

    /// <summary>Draws until nothing is rough or put off any more, for a picture that is kept.</summary>
    public void DrawFinished(SKCanvas canvas)
    {
        do Draw(canvas);
        while (NeedsDraw);
    }

    /// <summary>For a host that will draw every screen, once its first frame is out.</summary>
    public void ReadAhead() => Runtime.Shared<SvgLibrary>().ReadAhead();

    public void Dispose()
    {
        painter.Dispose();
        region.Dispose();
    }

    Areas WholeWindow(Viewport viewport)
    {
        wholeWindow.Clear();
        wholeWindow.Add(viewport.WindowRect);
        return wholeWindow;
    }

    void DrawEntries(SKCanvas canvas, Viewport viewport, Areas areas)
    {
        var area = areas.Bounds;
        var entries = Layout.Entries;
        var toPixels = viewport.CanvasToPixels;
        var snap = Painter.SnapPixels / viewport.PixelScale;
        Rect? clip = null;
        covers.Survey(entries, area, viewport.PixelScale);
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            if (covers.Reach(i))
                clip = null;
            if (entry.Node is not Graphic graphic || entry.Alpha <= 0)
                continue;
            // A small damage misses most of the list, and this is the cheapest test that says so.
            var whole = graphic.PaintedRect.Transformed(entry.ToCanvas);
            if (whole.Grown(snap).Intersect(area).IsEmpty)
                continue;
            var painted = whole.Intersect(entry.Clip);
            var wanted = painted.Grown(snap).Intersect(area).Intersect(entry.Clip);
            if (painted.IsEmpty || wanted.IsEmpty || !areas.Overlap(wanted) || covers.Hide(wanted))
                continue;
            if (entry.Clip != clip)
            {
                clip = entry.Clip;
                Reclip(canvas, entry.Clip.Intersect(area), toPixels, areas.Count > 1);
            }
            var isArriving =
                entry.Alpha < 1 || (painted.Size.Y < whole.Size.Y - 1 && graphic.SolidRect is null);
            painter.Aim(canvas, entry.ToCanvas * toPixels, viewport.PixelScale, entry.Alpha, isArriving);
            Log.Guard((graphic, painter), static call => call.graphic.Draw(call.painter));
            if (painter.IsUnfinished)
            {
                graphic.Revision++;
                pictureIsStale = true;
            }
        }
    }

    void Reclip(SKCanvas canvas, Rect clip, in Matrix3x2 toPixels, bool isScattered)
    {
        canvas.Restore();
        canvas.Save();
        canvas.Clip(clip.Transformed(toPixels), SKClipOperation.Intersect);
        if (isScattered)
            canvas.ClipRegion(region);
        // A graphics card overdraws faster than it clips.
        if (canvas.Context is null)
            covers.CutOut(canvas, toPixels);
    }
}

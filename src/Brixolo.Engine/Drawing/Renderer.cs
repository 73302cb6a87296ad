namespace Brixolo.Engine.Drawing;

/// <summary>Draws the stage onto any Skia canvas, and knows whether there is anything new to draw.</summary>
public sealed class Renderer(Runtime runtime) : IDisposable
{
    const long BakedBytesPerPixel = 32;

    readonly DrawList list = new();
    readonly Covers covers = new();
    readonly Painter painter = new();
    Vector2 listedSize;
    Vector2 drawnSize;
    bool listIsStale = true;
    bool pictureIsStale = true;

    // Without this Skia keeps to its oldest instruction set, and is up to four times slower.
    static Renderer() => SKGraphics.Init();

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

    public void Invalidate() => listIsStale = pictureIsStale = true;

    /// <summary>Does not clear first: every scene begins with a backdrop that fills the window.</summary>
    public void Draw(SKCanvas canvas)
    {
        runtime.MakeCurrent();
        var viewport = runtime.Viewport;
        if (drawnSize != viewport.PixelSize)
            painter.Bakery.Dispose();
        (pictureIsStale, drawnSize) = (false, viewport.PixelSize);

        painter.IsUnfinished = false;
        var saved = canvas.Save();
        DrawEntries(canvas, viewport);
        canvas.RestoreToCount(saved);
        pictureIsStale |= painter.IsUnfinished;
        painter.Bakery.EndFrame(BakedBytesPerPixel * (long)(drawnSize.X * drawnSize.Y));
    }

    /// <summary>Draws until nothing is rough or put off any more, for a picture that is kept.</summary>
    public void DrawFinished(SKCanvas canvas)
    {
        do Draw(canvas);
        while (NeedsDraw);
    }

    /// <summary>For a host that will draw every screen, once its first frame is out.</summary>
    public void ReadAhead() => Runtime.Shared<SvgLibrary>().ReadAhead();

    public void Dispose() => painter.Dispose();

    void DrawEntries(SKCanvas canvas, Viewport viewport)
    {
        var entries = Layout.Entries;
        var toPixels = viewport.CanvasToPixels;
        Rect? clip = null;
        covers.Survey(entries);
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            if (covers.Reach(i))
                clip = null;
            if (entry.Node is not Graphic graphic || entry.Alpha <= 0)
                continue;
            var painted = graphic.PaintedRect.Transformed(entry.ToCanvas).Intersect(entry.Clip);
            if (painted.IsEmpty || covers.Hide(painted))
                continue;
            if (entry.Clip != clip)
            {
                clip = entry.Clip;
                Reclip(canvas, entry.Clip, toPixels);
            }
            painter.Aim(canvas, entry.ToCanvas * toPixels, viewport.PixelScale, entry.Alpha);
            Log.Guard((graphic, painter), static call => call.graphic.Draw(call.painter));
        }
    }

    void Reclip(SKCanvas canvas, Rect clip, in Matrix3x2 toPixels)
    {
        canvas.Restore();
        canvas.Save();
        canvas.Clip(clip.Transformed(toPixels), SKClipOperation.Intersect);
        // A graphics card overdraws faster than it clips.
        if (canvas.Context is null)
            covers.CutOut(canvas, toPixels);
    }
}

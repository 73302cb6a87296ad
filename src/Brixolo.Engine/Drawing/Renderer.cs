namespace Brixolo.Engine.Drawing;

/// <summary>Draws the stage onto any Skia canvas, and knows whether there is anything new to draw.</summary>
public sealed class Renderer(Runtime runtime) : IDisposable
{
    const long BakedBytesPerPixel = 32;

    readonly DrawList list = new();
    readonly Painter painter = new();
    Vector2 listedSize;
    Vector2 drawnSize;
    bool listIsStale = true;
    bool pictureIsStale = true;

    public bool NeedsDraw => pictureIsStale || drawnSize != runtime.Viewport.PixelSize;

    internal bool HasDrawn => drawnSize != default;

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

        var toPixels = viewport.CanvasToPixels;
        var clip = viewport.WindowRect;
        var saved = canvas.Save();
        foreach (var entry in Layout.Entries)
        {
            if (entry.Node is not Graphic graphic || entry.Alpha <= 0)
                continue;
            if (graphic.PaintedRect.Transformed(entry.ToCanvas).Intersect(entry.Clip).IsEmpty)
                continue;
            if (entry.Clip != clip)
                SwapClip(canvas, (clip = entry.Clip).Transformed(toPixels));
            painter.Aim(canvas, entry.ToCanvas * toPixels, viewport.PixelScale, entry.Alpha);
            Log.Guard((graphic, painter), static call => call.graphic.Draw(call.painter));
        }
        canvas.RestoreToCount(saved);
        painter.Bakery.EndFrame(BakedBytesPerPixel * (long)(drawnSize.X * drawnSize.Y));
    }

    public void Dispose() => painter.Dispose();

    static void SwapClip(SKCanvas canvas, Rect pixels)
    {
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(pixels.Min.X, pixels.Min.Y, pixels.Size.X, pixels.Size.Y));
    }
}

namespace Brixolo.Engine.Drawing;

/// <summary>
/// Stands in for a node and all it holds while the node zooms or fades: they are painted once, as they stand at
/// full size, into one picture that is then only copied, where each piece would be scaled and blended on its own.
/// The pieces stay in place unseen, so that the pointer still finds them.
/// </summary>
public sealed class WholePicture : Graphic, IDisposable
{
    // Wide enough for anything a node holds; only a piece that clips its own children narrows it.
    static readonly Rect Unclipped = new(new Vector2(-1e6f), new Vector2(2e6f));

    readonly Node owner;
    readonly DrawList pieces = new();
    Rect? area;
    SKImage? image;
    bool isRough;
    float paintedScale;

    WholePicture(Node owner)
    {
        this.owner = owner;
        Floats = true;
        // Anchored at the owner's pivot, its own origin is the owner's.
        AnchorMin = AnchorMax = owner.Pivot;
    }

    /// <summary>Until the stand-in is disposed, the node is drawn as it looked on the first frame.</summary>
    public static WholePicture Over(Node owner)
    {
        var whole = owner.Attach(new WholePicture(owner));
        owner.IsShownWhole = true;
        return whole;
    }

    protected internal override Rect PaintedRect => area ??= Measure();

    protected internal override void Draw(Painter painter)
    {
        // A picture painted ahead may have been painted for a window of another size.
        if (image is null || isRough || paintedScale != Viewport.Current.PixelScale)
        {
            image?.Dispose();
            (image, isRough) = Paint(painter.Helper);
            paintedScale = Viewport.Current.PixelScale;
        }
        painter.Image(image, PaintedRect);
        // Pieces not yet painted are left to later frames, as they would be if each were drawn on its own.
        if (isRough)
            painter.PutOff();
    }

    public void Dispose()
    {
        owner.IsShownWhole = false;
        Destroy();
        image?.Dispose();
        image = null;
    }

    Rect Measure()
    {
        pieces.RebuildInside(owner, Unclipped);
        Rect? union = null;
        foreach (var (node, toOwner, alpha, clip) in pieces.Entries)
            if (node is Graphic graphic && alpha > 0)
            {
                var painted = graphic.PaintedRect.Transformed(toOwner).Intersect(clip);
                if (!painted.IsEmpty)
                    union = union?.Union(painted) ?? painted;
            }
        return union?.Grown(Painter.SnapPixels / Viewport.Current.PixelScale) ?? default;
    }

    (SKImage, bool IsRough) Paint(Painter helper)
    {
        var (scale, rect) = (Viewport.Current.PixelScale, PaintedRect);
        var pixels = Vector2.Max(Vector2.Round(rect.Size * scale), Vector2.One);
        var info = new SKImageInfo(
            (int)pixels.X,
            (int)pixels.Y,
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        var toPixels =
            Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(-rect.Min.X * scale, rect.Max.Y * scale);
        pieces.RebuildInside(owner, Unclipped);
        var isRough = false;
        foreach (var (node, toOwner, alpha, clip) in pieces.Entries)
        {
            if (node is not Graphic graphic || alpha <= 0)
                continue;
            var saved = canvas.Save();
            canvas.Clip(clip.Transformed(toPixels), SKClipOperation.Intersect);
            helper.Aim(canvas, toOwner * toPixels, scale, alpha, isArriving: true);
            Log.Guard((graphic, helper), static call => call.graphic.Draw(call.helper));
            isRough |= helper.IsUnfinished;
            canvas.RestoreToCount(saved);
        }
        return (surface.Snapshot(), isRough);
    }
}

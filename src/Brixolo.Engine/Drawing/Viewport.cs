namespace Brixolo.Engine.Drawing;

/// <summary>Fits the canvas into the window, whole and centred.</summary>
public sealed class Viewport
{
    /// <summary>Canvas units in one world unit.</summary>
    public const float WorldUnit = 150;

    public static readonly Vector2 CanvasSize = new(1080, 1920);

    public static Viewport Current => Runtime.Current.Viewport;

    public Vector2 PixelSize { get; private set; } = CanvasSize / 2;

    /// <summary>Pixels in one canvas unit.</summary>
    public float PixelScale => MathF.Min(PixelSize.X / CanvasSize.X, PixelSize.Y / CanvasSize.Y);

    /// <summary>The whole window in canvas units.</summary>
    public Vector2 WindowExtent => PixelSize / PixelScale;

    public Rect WindowRect => new(-WindowExtent / 2, WindowExtent);

    public Matrix3x2 CanvasToPixels => new(PixelScale, 0, 0, -PixelScale, PixelSize.X / 2, PixelSize.Y / 2);

    public void Resize(int width, int height) =>
        PixelSize = new Vector2(Math.Max(width, 1), Math.Max(height, 1));

    public Vector2 ToPixel(Vector2 canvas) => Vector2.Transform(canvas, CanvasToPixels);

    /// <summary>The whole pixels that a part of the canvas touches, within the window.</summary>
    public SKRectI ToPixels(Rect canvas)
    {
        var area = canvas.Transformed(CanvasToPixels);
        var min = Vector2.Clamp(
            Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Zero,
            PixelSize
        );
        var max = Vector2.Clamp(Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity), min, PixelSize);
        return new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - PixelSize / 2) / new Vector2(PixelScale, -PixelScale);
}

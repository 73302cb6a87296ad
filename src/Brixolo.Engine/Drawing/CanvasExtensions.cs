/*
 * Passes the engine's matrices and pixel rectangles to Skia.
 */
namespace Brixolo.Engine.Drawing;

static class CanvasExtensions
{
    /// <summary>
    /// Replaces the canvas's current matrix, transposed because Skia multiplies column vectors.
    /// </summary>
    public static void Place(this SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public static void Clip(this SKCanvas canvas, Rect pixels, SKClipOperation operation) =>
        canvas.ClipRect(SKRect.Create(pixels.Min.X, pixels.Min.Y, pixels.Size.X, pixels.Size.Y), operation);
}

/*
 * Makes and blends Skia colours; channel fractions are clamped to 0 to 1 before rounding to bytes.
 */
namespace Brixolo.Engine.Drawing;

public static class Colors
{
    /// <summary>
    /// Alpha bits passed in are overridden, so the result is opaque.
    /// </summary>
    public static SKColor Hex(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>A colour from channels of 0 to 1.</summary>
    public static SKColor Rgba(float r, float g, float b, float a = 1) =>
        new(Byte(r), Byte(g), Byte(b), Byte(a));

    public static SKColor Opacity(this SKColor color, float alpha) => color.WithAlpha(Byte(alpha));

    public static SKColor Mix(this SKColor from, SKColor to, float t)
    {
        return new SKColor(
            Of(from.Red, to.Red),
            Of(from.Green, to.Green),
            Of(from.Blue, to.Blue),
            Of(from.Alpha, to.Alpha)
        );

        // Byte takes a fraction, hence the 255: from 0 to 200 at t 0.25 gives 50.
        byte Of(byte a, byte b) => Byte(float.Lerp(a, b, Math.Clamp(t, 0, 1)) / 255);
    }

    static byte Byte(float unit) => (byte)MathF.Round(Math.Clamp(unit, 0, 1) * 255);
}

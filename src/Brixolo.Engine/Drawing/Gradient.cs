using System.Runtime.InteropServices;

namespace Brixolo.Engine.Drawing;

/// <summary>
/// Shades a paint through the drawing library's own native calls: its managed shader and the array of its colours
/// are two objects for every shape shaded, which art painted in a new colour would leave behind, and this is none.
/// </summary>
public static unsafe partial class Gradient
{
    const string Library = "libSkiaSharp";

    /// <summary>From one colour at <paramref name="from"/> to the other at <paramref name="to"/>, and flat beyond.</summary>
    public static void Shade(SKPaint paint, SKPoint from, SKPoint to, SKColor first, SKColor last)
    {
        var ends = stackalloc SKPoint[] { from, to };
        var colors = stackalloc SKColor[] { first, last };
        Give(paint, MakeLinear(ends, colors, null, 2, SKShaderTileMode.Clamp, null));
    }

    /// <summary>Sets a shader just made on the paint, which then holds its only reference.</summary>
    internal static void Give(SKPaint paint, nint shader)
    {
        SetShader(paint.Handle, shader);
        Unref(shader);
        GC.KeepAlive(paint);
    }

    internal static void Clear(SKPaint paint)
    {
        SetShader(paint.Handle, 0);
        GC.KeepAlive(paint);
    }

    [LibraryImport(Library, EntryPoint = "sk_shader_new_linear_gradient")]
    private static partial nint MakeLinear(
        SKPoint* ends,
        SKColor* colors,
        float* positions,
        int count,
        SKShaderTileMode mode,
        SKMatrix* local
    );

    [LibraryImport(Library, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Library, EntryPoint = "sk_shader_unref")]
    private static partial void Unref(nint shader);
}

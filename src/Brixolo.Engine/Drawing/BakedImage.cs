using System.Runtime.InteropServices;

namespace Brixolo.Engine.Drawing;

/// <summary>
/// The pixels of a baked artwork, held and drawn through the drawing library's own native calls: its managed image
/// is an object for every artwork baked, which a text never shown before would leave behind, and this is none. It
/// is the library's image all the same, so a graphics card takes its pixels as it takes any image's.
/// </summary>
readonly unsafe partial struct BakedImage(nint image, int width, int height)
{
    const string Library = "libSkiaSharp";

    public int Width => width;
    public int Height => height;

    /// <summary>A copy of the surface's pixels, or of only its <paramref name="area"/>.</summary>
    public static BakedImage Snapshot(SKSurface surface, SKRectI? area = null)
    {
        var crop = area.GetValueOrDefault();
        var image = area is null ? SnapshotWhole(surface.Handle) : SnapshotCrop(surface.Handle, &crop);
        GC.KeepAlive(surface);
        return new BakedImage(image, WidthOf(image), HeightOf(image));
    }

    public void Draw(SKCanvas canvas, float x, float y, SKSamplingOptions sampling, SKPaint paint)
    {
        DrawImage(canvas.Handle, image, x, y, &sampling, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    /// <summary>Fills with the image repeated, until <see cref="Unshade"/>.</summary>
    public void Shade(SKPaint paint, SKSamplingOptions sampling)
    {
        Gradient.Give(
            paint,
            MakeShader(image, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, &sampling, 0)
        );
    }

    public static void Unshade(SKPaint paint) => Gradient.Clear(paint);

    public void Dispose() => Unref(image);

    [LibraryImport(Library, EntryPoint = "sk_surface_new_image_snapshot")]
    private static partial nint SnapshotWhole(nint surface);

    [LibraryImport(Library, EntryPoint = "sk_surface_new_image_snapshot_with_crop")]
    private static partial nint SnapshotCrop(nint surface, SKRectI* area);

    [LibraryImport(Library, EntryPoint = "sk_image_get_width")]
    private static partial int WidthOf(nint image);

    [LibraryImport(Library, EntryPoint = "sk_image_get_height")]
    private static partial int HeightOf(nint image);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_image")]
    private static partial void DrawImage(
        nint canvas,
        nint image,
        float x,
        float y,
        SKSamplingOptions* sampling,
        nint paint
    );

    [LibraryImport(Library, EntryPoint = "sk_image_make_shader")]
    private static partial nint MakeShader(
        nint image,
        SKShaderTileMode x,
        SKShaderTileMode y,
        SKSamplingOptions* sampling,
        nint matrix
    );

    [LibraryImport(Library, EntryPoint = "sk_image_unref")]
    private static partial void Unref(nint image);
}

using System.Runtime.InteropServices;

namespace Brixolo.Engine.Drawing;

/// <summary>
/// A shaped line, held and drawn through the drawing library's own native calls: its managed blob is an object
/// for every line painted, which a text never shown before would leave behind, and this is none.
/// </summary>
readonly partial struct GlyphRun(nint blob) : IDisposable
{
    const string Library = "libSkiaSharp";

    /// <summary>Takes what the builder holds, and leaves it empty.</summary>
    public static GlyphRun Build(SKTextBlobBuilder builder)
    {
        var run = new GlyphRun(Make(builder.Handle));
        GC.KeepAlive(builder);
        return run;
    }

    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        if (blob == 0)
            return;
        DrawBlob(canvas.Handle, blob, x, y, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    public void Dispose()
    {
        if (blob != 0)
            Unref(blob);
    }

    [LibraryImport(Library, EntryPoint = "sk_textblob_builder_make")]
    private static partial nint Make(nint builder);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void DrawBlob(nint canvas, nint blob, float x, float y, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_textblob_unref")]
    private static partial void Unref(nint blob);
}

using SkiaSharp;
using Svg.Skia;

namespace Brixolo.Desktop.Window;

/// <summary>
/// Painted on another thread while the window opens. That also loads Skia and the SVG reader, which the
/// first frame would otherwise wait for.
/// </summary>
sealed class WindowIcon
{
    const int Size = 128;

    readonly Task<SKBitmap?> painting = Task.Run(Paint);

    public unsafe void Apply(SDL_Window* window)
    {
        // Asked for once the first frame is up, by when the painting has long been done.
#pragma warning disable RS0030
        using var bitmap = painting.GetAwaiter().GetResult();
#pragma warning restore RS0030
        if (bitmap is null)
            return;
        var icon = SDL_CreateSurfaceFrom(
            Size,
            Size,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    static SKBitmap? Paint()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "Art", "app-icon.svg");
        using var svg = new SKSvg();
        if (!File.Exists(path) || svg.Load(path) is not { } picture)
            return null;

        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}

using Microsoft.Extensions.Logging;
using SkiaSharp;
using Svg.Skia;

namespace Brixolo.Desktop.Window;

static class WindowIcon
{
    const int Size = 128;

    public static unsafe void Apply(SDL_Window* window, ILogger log)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "Art", "app-icon.svg");
        using var svg = new SKSvg();
        if (!File.Exists(path) || svg.Load(path) is not { } picture)
        {
            log.LogWarning("No window icon at {Path}", path);
            return;
        }

        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);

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
}

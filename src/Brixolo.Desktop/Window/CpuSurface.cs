using SkiaSharp;

namespace Brixolo.Desktop.Window;

/// <summary>Draws straight into the window's own pixels where their format allows, and converts elsewhere.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SKSurface? surface;
    (nint Pixels, int Width, int Height) builtFor;
    SDL_Surface* target;
    SDL_Surface* intermediate;

    public bool HoldsLastPicture { get; private set; }

    // Skia is ten times slower in any byte order but the platform's.
    static SDL_PixelFormat SkiaFormat =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    public SKCanvas? Begin(SKSizeI size)
    {
        // A resize frees the window's pixels, so they are asked for on every frame.
        target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new DisplayException("The window cannot be drawn on");
        HoldsLastPicture = builtFor == (target->pixels, target->w, target->h);
        if (!HoldsLastPicture)
            Rebuild();
        return surface?.Canvas;
    }

    // Sending the whole window would keep the display server busy with pixels that have not changed.
    public void Present(IReadOnlyList<SKRectI> changed)
    {
        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            var pixels = changed[i];
            rects[i] = new SDL_Rect
            {
                x = pixels.Left,
                y = pixels.Top,
                w = pixels.Width,
                h = pixels.Height,
            };
            if (intermediate is not null)
                SDL_BlitSurface(intermediate, &rects[i], target, &rects[i]);
        }
        SDL_UpdateWindowSurfaceRects(window, rects, changed.Count);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(intermediate);
        intermediate = null;
    }

    void Rebuild()
    {
        Dispose();
        builtFor = (target->pixels, target->w, target->h);
        if (target->format != SkiaFormat)
            intermediate = SDL_CreateSurface(target->w, target->h, SkiaFormat);

        var drawn = intermediate is null ? target : intermediate;
        var info = new SKImageInfo(drawn->w, drawn->h, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        surface = SKSurface.Create(info, drawn->pixels, drawn->pitch);
    }
}

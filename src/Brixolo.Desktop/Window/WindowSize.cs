/*
 * Derives 9:16 portrait window sizes from a height alone, fitted to the primary display.
 */
using SkiaSharp;

namespace Brixolo.Desktop.Window;

static class WindowSize
{
    const int PreferredHeight = 960;
    const int MinimumHeight = 320;

    // Leaves room for the title bar, which the usable bounds do not allow for.
    const float ShareOfScreen = 0.9f;

    public static SKSizeI Minimum => Portrait(MinimumHeight);

    public static unsafe SKSizeI FittingTheScreen()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect screen;
        // The screen's width caps the height too, at 16/9 of it; without bounds the scaled
        // preference stands.
        if (SDL_GetDisplayUsableBounds(display, &screen))
            height = Math.Min(height, Math.Min(screen.h * ShareOfScreen, screen.w * 16f / 9));
        return Portrait(Math.Max((int)height, MinimumHeight));
    }

    /// <summary>
    /// Dividing first rounds down to sixteens and so keeps the ratio exact: 1000 gives 558 by 992.
    /// </summary>
    static SKSizeI Portrait(int height) => new(height / 16 * 9, height / 16 * 16);
}

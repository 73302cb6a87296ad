using SkiaSharp;

namespace Brixolo.Desktop.Window;

interface IWindowSurface : IDisposable
{
    /// <summary>The canvas that <see cref="Begin"/> last gave still holds the picture presented before.</summary>
    bool HoldsLastPicture => false;

    /// <summary>A canvas over the window's pixels, good until <see cref="Present"/>; null if it has none now.</summary>
    SKCanvas? Begin(SKSizeI size);

    /// <summary>Shows what was drawn since <see cref="Begin"/>, which changed no more than these pixels.</summary>
    void Present(IReadOnlyList<SKRectI> changed);
}

using Brixolo.Engine.Drawing;
using Brixolo.Game.App;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Brixolo.Desktop.Window;

/// <summary>The native window, drawn through GL on a graphics card and on the CPU elsewhere.</summary>
sealed unsafe class GameWindow : IDisposable
{
    readonly ILogger log;
    SDL_Window* handle;

    // Asked for on every frame drawn, which would look the display up from the window's place each time.
    float? refreshRate;

    public GameWindow(SurfaceChoice choice, ILogger log)
    {
        this.log = log;
        Surface = (WantsGl(choice) ? TryOpenWithGl(choice) : null) ?? OpenWithCpu();
        SDL_SetWindowMinimumSize(handle, WindowSize.Minimum.Width, WindowSize.Minimum.Height);
        SDL_ShowWindow(handle);
        log.LogInformation(
            "Opened a {Width}x{Height} window on {Driver}, drawing with {Surface}",
            PixelSize.Width,
            PixelSize.Height,
            SDL_GetCurrentVideoDriver(),
            Surface is GlSurface ? "GL" : "the CPU"
        );
    }

    public IWindowSurface Surface { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels to one unit of the coordinates that pointer events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsMinimized => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Zero if the display does not say. Kept until the window meets another display or mode.</summary>
    public float RefreshRate => refreshRate ??= DisplayRefreshRate();

    public void ForgetDisplayMode() => refreshRate = null;

    /// <summary>Left off unless a field wants it, since it can raise an on-screen keyboard.</summary>
    public void SetTextInput(bool on)
    {
        if (on != SDL_TextInputActive(handle))
            _ = on ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    float DisplayRefreshRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
        return mode is null ? 0 : mode->refresh_rate;
    }

    public void SetIcon(WindowIcon icon) => icon.Apply(handle);

    public void SetTitle(string title) => SDL_SetWindowTitle(handle, title);

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(handle);
    }

    // Trying GL costs a tenth of a second and a hundred megabytes where only a software renderer would answer.
    bool WantsGl(SurfaceChoice choice)
    {
        if (choice != SurfaceChoice.Best || GraphicsDevice.MayBePresent)
            return choice != SurfaceChoice.Cpu;
        log.LogInformation("There is no graphics device, so GL would draw in software");
        return false;
    }

    IWindowSurface? TryOpenWithGl(SurfaceChoice choice)
    {
        GlSurface.RequestFormat();
        if (!TryOpen(SDL_WindowFlags.SDL_WINDOW_OPENGL) || GlSurface.TryCreate(handle) is not { } surface)
            log.LogWarning("GL is not available: {Reason}", SDL_GetError());
        else if (choice == SurfaceChoice.Gl || !Rasterizer.IsSoftware(surface.Renderer))
            return surface;
        else
        {
            log.LogInformation("GL here is {Renderer}, which draws in software", surface.Renderer);
            surface.Dispose();
        }

        if (handle is not null)
            SDL_DestroyWindow(handle);
        return null;
    }

    CpuSurface OpenWithCpu() =>
        TryOpen(0) ? new CpuSurface(handle) : throw new DisplayException("Cannot open a window");

    // Hidden at first, so that a failed try at GL does not flash on the screen.
    bool TryOpen(SDL_WindowFlags flags)
    {
        var size = WindowSize.FittingTheScreen();
        flags |=
            SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(Data.title, size.Width, size.Height, flags);
        return handle is not null;
    }
}

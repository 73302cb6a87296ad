namespace Brixolo.Desktop.Window;

/// <summary>SDL, started on a real display.</summary>
sealed class SdlLibrary : IDisposable
{
    public SdlLibrary()
    {
        SDL_SetAppMetadata("Brixolo", typeof(SdlLibrary).Assembly.GetName().Version?.ToString(3), "brixolo");
        // With XInput2, quick clicks arrive twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Otherwise the CPU surface would itself be shown through GL.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The close button may be answered with a question, so it must not end the game by itself.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        // Probing for a Wayland session that is not there prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("There is no display to open a window on");
    }

    public void Dispose() => SDL_Quit();
}

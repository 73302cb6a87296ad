using Brixolo.Game.App;

namespace Brixolo.Desktop.Window;

/// <summary>Says why the game stopped to a player who started it from a menu, and so sees no terminal.</summary>
static class ProblemBox
{
    public static unsafe void Show(string sentence)
    {
        // Without a display the box fails anyway, and it must not wait for one in a script.
        if (OperatingSystem.IsLinux() && !Has("DISPLAY") && !Has("WAYLAND_DISPLAY"))
            return;
        if (OperatingSystem.IsLinux() && !Has("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Data.title, sentence, null);
    }

    static bool Has(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}

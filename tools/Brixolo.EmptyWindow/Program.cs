using SkiaSharp;

// The least a game window costs, to measure the game against. It opens a window of the game's size on the
// CPU, says when its first frame is shown, and then waits for events. With --floor it draws one opaque
// window-sized image on every frame instead, at the game's rate: what a frame of a game that redraws
// everything costs at the least.
const int Width = 540;
const int Height = 960;
const double FramesPerSecond = 60;

var floor = args.Contains("--floor");
SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
{
    Console.Error.WriteLine($"No display: {SDL_GetError()}");
    return 1;
}

unsafe
{
    var window = SDL_CreateWindow("Empty window", Width, Height, 0);
    using var picture = floor ? Picture() : null;
    Draw(window, picture);
    // The same form as the game's log, so that one reading serves both.
    Console.WriteLine($"{DateTime.UtcNow:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} Information: First frame shown");

    var period = (ulong)(1e9 / FramesPerSecond);
    var deadline = SDL_GetTicksNS();
    SDL_Event next;
    for (var open = true; open; )
    {
        if (picture is null)
        {
            open = SDL_WaitEvent(&next) && Go(next, window, null);
            continue;
        }
        while (open && SDL_PollEvent(&next))
            open = Go(next, window, picture);
        Draw(window, picture);
        deadline += period;
        var now = SDL_GetTicksNS();
        if (deadline > now)
            SDL_DelayNS(deadline - now);
    }
    SDL_DestroyWindow(window);
}
SDL_Quit();
return 0;

// False once the window is closed.
static unsafe bool Go(SDL_Event e, SDL_Window* window, SKImage? picture)
{
    if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
        Draw(window, picture);
    return e.Type != SDL_EventType.SDL_EVENT_QUIT;
}

static unsafe void Draw(SDL_Window* window, SKImage? picture)
{
    var target = SDL_GetWindowSurface(window);
    if (picture is null)
    {
        SDL_FillSurfaceRect(target, null, SDL_MapSurfaceRGB(target, 43, 37, 99));
    }
    else
    {
        var info = new SKImageInfo(target->w, target->h, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, target->pixels, target->pitch);
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }
    SDL_UpdateWindowSurface(window);
}

static SKImage Picture()
{
    var info = new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
    using var source = SKSurface.Create(info);
    source.Canvas.Clear(SKColors.SlateBlue);
    return source.Snapshot();
}

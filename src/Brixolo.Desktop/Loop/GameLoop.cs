using Brixolo.Desktop.Window;
using Brixolo.Game.App;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Brixolo.Desktop.Loop;

/// <summary>
/// Steps the game on every frame, and draws it only when its picture has changed. While nothing moves it waits
/// for input, up to the next thing that the game has planned.
/// </summary>
sealed class GameLoop(GameWindow window, GameSession session, ILogger log)
{
    SKSizeI size;

    /// <summary>Apart from the loop, so that it need not wait for the icon or the sound device.</summary>
    public void ShowFirstFrame()
    {
        FollowWindowSize();
        session.Frame(0);
        Draw(whole: true);
        log.LogInformation("First frame shown");
    }

    public void Run()
    {
        session.Runtime.Renderer.ReadAhead();
        using var sound = new SoundDevice(session.Runtime.Mixer, log);

        var events = new EventPump(window, session);
        var pacer = new FramePacer();
        while (!events.CloseRequested && !session.Runtime.QuitRequested)
        {
            var (seconds, rested) = pacer.BeginFrame();
            events.Pump();
            FollowWindowSize();
            session.Frame(seconds, rested);
            sound.Update(seconds);

            var renderer = session.Runtime.Renderer;
            var isDrawn = (renderer.NeedsDraw || events.WasExposed) && !window.IsMinimized;
            if (isDrawn)
                Draw(whole: events.WasExposed);
            // Art is baked ahead only in a frame that draws nothing, so a drawn frame leaves it the next one.
            if (!window.IsMinimized && (isDrawn ? renderer.BakesAhead : renderer.BakeAhead()))
                pacer.SleepOutFrame(window.RefreshRate);
            else
                pacer.Rest(Math.Min(session.Runtime.Stillness, sound.UntilRest), window.RefreshRate);
        }
    }

    void FollowWindowSize()
    {
        var current = window.PixelSize;
        if (current == size || current.Width <= 0 || current.Height <= 0)
            return;
        size = current;
        session.Runtime.Viewport.Resize(size.Width, size.Height);
    }

    void Draw(bool whole)
    {
        if (window.Surface.Begin(size) is not { } canvas)
            return;
        var renderer = session.Runtime.Renderer;
        renderer.Draw(canvas, window.Surface.HoldsLastPicture && !whole);
        if (renderer.Drawn.Count > 0)
            window.Surface.Present(renderer.Drawn);
    }
}

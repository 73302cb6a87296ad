/*
 * Drains SDL's event queue and turns the events into calls on the window and the session. GameLoop
 * pumps before it steps the session, so input counts in the same frame. Afterwards it reads
 * WasExposed, which covers one pump only, to decide on a redraw, and CloseRequested, which stays
 * set, to end the loop.
 */
using System.Numerics;
using Brixolo.Desktop.Window;
using Brixolo.Engine.Input;
using Brixolo.Game.App;
using static SDL.SDL_EventType;

namespace Brixolo.Desktop.Loop;

/// <summary>Hands the window's events to the game.</summary>
sealed class EventPump(GameWindow window, GameSession session)
{
    /// <summary>
    /// Each flag covers the left and right key, and any one of them held is enough.
    /// </summary>
    const SDL_Keymod Modifiers =
        SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI | SDL_Keymod.SDL_KMOD_SHIFT;

    /// <summary>A signal or the system asks to close, which cannot wait for an answer.</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>The window lost its picture in the latest pump, though the game may not have changed.</summary>
    public bool WasExposed { get; private set; }

    public unsafe void Pump()
    {
        WasExposed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Asked once the queue is empty, so that the events just handled can already count.
        window.SetTextInput(session.Runtime.Keyboard.WantsText);
    }

    void Handle(SDL_Event e)
    {
        var pointer = session.Runtime.Pointer;
        switch (e.Type)
        {
            // QuitSignals pushes this event too. The loop finishes its current frame, then stops
            // without asking the session.
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                session.RequestClose();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                WasExposed = true;
                break;
            // The cached refresh rate belongs to the old display or mode. Dropping it makes the
            // next frame pace itself by a fresh reading.
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.ForgetDisplayMode();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                session.SetPaused(e.Type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Mouse button events carry no modifier state, so it is fetched here, and stored
                // before Press so that handling the press can rely on it.
                session.Runtime.Keyboard.ModifierHeld = (SDL_GetModState() & Modifiers) != 0;
                pointer.Press(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                pointer.Move(Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(Pixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // A key that maps to null, such as a repeat of a held Escape, fails the pattern and is
            // dropped.
            case SDL_EVENT_KEY_DOWN when GameKey(e.key) is { } key:
                session.Runtime.Keyboard.Press(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                session.Runtime.Keyboard.Type(text);
                break;
        }
    }

    /// <summary>
    /// At a density of 2, an event at (100, 50) becomes pixel (200, 100), in the same units as the
    /// viewport that GameLoop sizes.
    /// </summary>
    Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    // Escape and Enter do not repeat: holding one would run through screen after screen.
    static Key? GameKey(SDL_KeyboardEvent e) =>
        e.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !e.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !e.repeat => Key.Enter,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            _ => null,
        };
}

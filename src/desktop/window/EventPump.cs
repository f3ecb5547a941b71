/*
 * Empties SDL's event queue and turns the events it knows into calls on the engine's pointer,
 * keyboard and lifecycle. GameWindow pumps before it ticks, so a tick sees the input that was
 * queued up to then. Mouse positions go from window units to pixels and then, through a Letterbox
 * measured anew for each event, to the game's screen, so a resize counts at once.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tozzle.Desktop;

/// <summary>Passes what happens to the window on to the game.</summary>
internal sealed unsafe class EventPump(Window window, Engine engine)
{
    /// <summary>
    /// Set only by losing focus, so the focus a window gains on first opening does not count as a
    /// return to the foreground.
    /// </summary>
    private bool isAway;

    public void Pump()
    {
        // SDL is called only when the game's wish and the window's state differ, not on every
        // frame.
        if (engine.Keyboard.WantsText != SDL_TextInputActive(window.Handle))
            _ = engine.Keyboard.WantsText
                ? SDL_StartTextInput(window.Handle)
                : SDL_StopTextInput(window.Handle);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Pass(next);
    }

    private void Pass(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                engine.Pointer.Move(OnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button is SDLButton.SDL_BUTTON_LEFT:
                // A press on the bars is dropped, but a release counts anywhere, so a drag that
                // ends on the bars still ends.
                if (new Letterbox(window.Pixels).Contains(InPixels(e.button.x, e.button.y)))
                    engine.Pointer.Press(OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button is SDLButton.SDL_BUTTON_LEFT:
                engine.Pointer.Release(OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // A window that opened or was resized under a resting mouse has seen no motion.
                engine.Pointer.Move(OnScreen(e.wheel.mouse_x, e.wheel.mouse_y));
                engine.Pointer.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                // A held Escape, Space or Enter counts once; a held Backspace presses again with
                // each repeat.
                if (!e.key.repeat || key is Key.Backspace)
                    engine.Keyboard.Press(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                engine.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                isAway = true;
                // The button may come up over another window, which would leave the pointer held
                // down.
                engine.Pointer.Release();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED when isAway:
                isAway = false;
                engine.EnterForeground();
                break;
            case SDL_EVENT_QUIT:
                engine.Quit();
                break;
        }
    }

    /// <summary>
    /// At a density of 2, the mouse at (100, 50) is over pixel (200, 100).
    /// </summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.Density;

    private Vector2 OnScreen(float x, float y) => new Letterbox(window.Pixels).ToScreen(InPixels(x, y));

    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            _ => null,
        };
}

/*
 * Turns each SDL event that GameWindow polls into calls on InputQueue. Forward picks a case by
 * event type, KeyOf maps SDL's button or key code to an engine key, and Set queues the press or
 * release. For a code that KeyOf does not know it gives null, so the case does not match and the
 * event is dropped.
 */
using SDL;
using Vantro.Desktop.Rendering;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Vantro.Desktop.Windowing;

/// <summary>Translates the window system's events, one for one, so that no press is lost however short it is.</summary>
internal static class InputEvents
{
    public static void Forward(SDL_Event next, Viewport viewport, float pixelDensity)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // SDL gives window coordinates but Viewport counts pixels: at a density of 2,
                // (100, 50) becomes pixel (200, 100) before ToScreen takes off the margins and
                // turns y upwards.
                InputQueue.MovePointer(viewport.ToScreen(new Vector2(next.motion.x, next.motion.y) * pixelDensity));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyOf(next.button.Button) is { } button:
                // The pointer moves first, so that the click counts at its own place even if no
                // motion event came before it.
                InputQueue.MovePointer(viewport.ToScreen(new Vector2(next.button.x, next.button.y) * pixelDensity));
                Set(button, next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                // A held key repeats while text is edited, and never in a game.
                if (next.key.repeat && Focus.Selected is TextField) InputQueue.Release(key);
                Set(key, next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private static void Set(Key key, bool isDown)
    {
        if (isDown) InputQueue.Press(key);
        else InputQueue.Release(key);
    }

    private static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => null,
    };

    /// <summary>
    /// Letters map by distance, so Key must hold A to Z in a row: SDLK_C is 2 past SDLK_A and gives
    /// Key.A + 2.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_RETURN => Key.Enter,
        SDLK_KP_ENTER => Key.KeypadEnter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => null,
    };
}

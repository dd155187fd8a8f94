/*
 * Deliver takes one SDL event at a time and passes it to the engine's input router, with no state
 * of its own between events. Mouse positions go through ToCanvas, and keys through ToKeyEvent,
 * which joins the key, its modifiers and the repeat flag. Event types without a case are ignored.
 */
using SDL;
using Yelvo.Platform.Input;
using static SDL.SDL3;

namespace Yelvo.Desktop.Windowing;

/// <summary>Turns SDL's mouse, key and text events into the engine's input.</summary>
sealed class InputTranslator(GameWindow window, Engine engine)
{
    InputRouter Input => engine.Input;

    public void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMoved(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PointerLeft();
                break;
            // Other buttons fail the guard, match no later case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(e.button):
                // A mouse button event carries no modifiers, so the current keyboard state is
                // asked for.
                Input.PointerDown(ToCanvas(e.button.x, e.button.y), e.button.clicks, ToModifiers(SDL_GetModState()));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(e.button):
                Input.PointerUp(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            // A press of a key that ToKey does not map stops here, whereas its release below is
            // still passed on, as Key.None.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKeyEvent(e.key) is { Key: not Key.None } key:
                Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Input.KeyUp(ToKeyEvent(e.key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.TextTyped(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var text = e.edit.GetText() ?? "";
                // SDL's place becomes an index in UTF-16 units: in "a😀b" a start of 2 gives 1 + 2
                // = 3. A start past the end gives the text's length.
                Input.TextComposed(text, CaretIn(text, e.edit.start));
                break;
        }
    }

    static bool IsLeft(in SDL_MouseButtonEvent e) => e.Button == SDLButton.SDL_BUTTON_LEFT;

    // SDL counts whole characters, and says -1 when the input method names no place.
    static int CaretIn(string text, int characters) =>
        characters < 0 ? text.Length : text.EnumerateRunes().Take(characters).Sum(rune => rune.Utf16SequenceLength);

    static KeyEvent ToKeyEvent(in SDL_KeyboardEvent e) => new(ToKey(e.key), ToModifiers(e.mod), e.repeat);

    /// <summary>
    /// Letters and digits are mapped by offset, so Key must keep A to Z and D0 to D9 consecutive
    /// and in order: SDLK_C is Key.A + 2.
    /// </summary>
    static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB or SDL_Keycode.SDLK_LEFT_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_INSERT => Key.Insert,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        _ => Key.None,
    };

    /// <summary>
    /// Each mask covers the left and the right key, so either sets the flag, and flags combine.
    /// </summary>
    static KeyModifiers ToModifiers(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & SDL_Keymod.SDL_KMOD_CTRL) != 0 ? KeyModifiers.Control : 0)
        | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0)
        | ((held & SDL_Keymod.SDL_KMOD_GUI) != 0 ? KeyModifiers.Command : 0);

    /// <summary>
    /// Events come in window coordinates, but the stage wants pixels: at a density of 2, (100, 50)
    /// becomes (200, 100) first.
    /// </summary>
    Vector2 ToCanvas(float x, float y) => engine.Stage.FromPixels(new Vector2(x, y) * window.PixelDensity);
}

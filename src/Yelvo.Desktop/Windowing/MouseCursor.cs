/*
 * Creates a system cursor the first time its shape is needed, keeps the handle by shape for later
 * calls, and leaves SDL alone while the shape stays the same.
 */
using SDL;
using Yelvo.Platform.Input;
using static SDL.SDL3;

namespace Yelvo.Desktop.Windowing;

/// <summary>Gives the mouse the system's own cursor for a shape. SDL frees the cursors when it quits.</summary>
sealed unsafe class MouseCursor
{
    readonly Dictionary<PointerCursor, nint> cursors = [];
    /// <summary>
    /// Starts at the enum's zero value, so a first call with that shape changes nothing.
    /// </summary>
    PointerCursor shown;

    public void Show(PointerCursor shape)
    {
        if (shape == shown)
            return;

        if (!cursors.TryGetValue(shape, out var cursor))
            cursor = cursors[shape] = (nint)SDL_CreateSystemCursor(ToSystemCursor(shape));
        SDL_SetCursor((SDL_Cursor*)cursor);
        shown = shape;
    }

    static SDL_SystemCursor ToSystemCursor(PointerCursor shape) => shape switch
    {
        PointerCursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        PointerCursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };
}

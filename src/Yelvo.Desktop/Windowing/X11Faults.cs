using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Yelvo.Desktop.Windowing;

/// <summary>
/// Keeps the X server's complaints from ending the process. Xlib's own handlers exit at once, and so without the save,
/// when the window is destroyed from outside or the display goes away; here either only closes the window, and the
/// game ends as on a termination signal.
/// </summary>
static unsafe class X11Faults
{
    const string Library = "libX11.so.6";

    // The window's attributes, which are read only to learn whether it is still there.
    const int AttributesSize = 256;

    static nint display;
    static nuint window;
    static delegate* unmanaged<nint, nuint, byte*, int> getWindowAttributes;
    static int unseenErrors;
    static ErrorEvent lastError;
    static volatile bool isDisplayLost;

    /// <summary>The connection to the X server broke: nothing more can be asked of it.</summary>
    public static bool IsDisplayLost => isDisplayLost;

    public static void Install(SDL_Window* handle)
    {
        var properties = SDL_GetWindowProperties(handle);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || !NativeLibrary.TryLoad(Library, out var x11))
            return;

        getWindowAttributes = (delegate* unmanaged<nint, nuint, byte*, int>)Export(x11, "XGetWindowAttributes");
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>, nint>)Export(x11, "XSetErrorHandler"))(
            &On_Error);

        // Without the exit handler (before Xlib 1.7) a broken connection still ends the process, as it always did.
        if (NativeLibrary.TryGetExport(x11, "XSetIOErrorExitHandler", out var setExitHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint>)Export(x11, "XSetIOErrorHandler"))(
                &On_ConnectionBroken);
            ((delegate* unmanaged<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)setExitHandler)(
                display, &On_ConnectionLeft, 0);
        }
    }

    /// <summary>Whether the window has gone, which is asked of the server only after it has reported an error.</summary>
    public static bool IsWindowGone()
    {
        if (isDisplayLost)
            return true;
        if (Interlocked.Exchange(ref unseenErrors, 0) == 0 || getWindowAttributes is null)
            return false;

        var attributes = stackalloc byte[AttributesSize];
        if (getWindowAttributes(display, window, attributes) == 0)
            return true;

        var error = lastError;
        Log.Warning(
            $"The window system refused a request ({error.RequestCode}.{error.MinorCode}, error {error.ErrorCode}); " +
            "the game goes on.");
        return false;
    }

    static nint Export(nint library, string name) => NativeLibrary.GetExport(library, name);

    // Called inside whichever X call failed, so it only takes note. A request made from here would deadlock.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int On_Error(nint display, ErrorEvent* error)
    {
        lastError = *error;
        Interlocked.Increment(ref unseenErrors);
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int On_ConnectionBroken(nint display) => 0;

    // Returning from here, rather than exiting, leaves the failed call to return, and every later one at once.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void On_ConnectionLeft(nint display, nint userData) => isDisplayLost = true;

    // As the server reports it.
    [StructLayout(LayoutKind.Sequential)]
    readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}

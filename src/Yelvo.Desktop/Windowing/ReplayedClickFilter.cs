using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Yelvo.Desktop.Windowing;

/// <summary>
/// Under X11 a press comes once from the mouse itself, and again when the window manager lets it through. If the
/// button is up by then, as after a tap on a touch pad, SDL takes it for a second click. Only the X server's own time
/// tells the two apart, and SDL's events do not carry it.
/// </summary>
static unsafe class ReplayedClickFilter
{
    const int GenericEvent = 35;
    const int ButtonPress = 4;
    const int LeftButton = 1;
    const uint LongestDelayMilliseconds = 2000;

    static uint lastPressTime;

    public static void Install() => SDL_SetX11EventHook(&On_Event_Received, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool On_Event_Received(nint userData, nint received) => !IsReplay((GenericEventCookie*)received);

    static bool IsReplay(GenericEventCookie* cookie)
    {
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress } || cookie->Data->Button != LeftButton)
            return false;

        // The server's clock wraps, and so does this difference.
        var time = (uint)cookie->Data->Time;
        if (lastPressTime - time < LongestDelayMilliseconds)
            return true;

        lastPressTime = time;
        return false;
    }

    // The beginnings of the window system's events, laid out as it hands them over.
    readonly record struct Header(int Type, nuint Serial, int WasSent, nint Display, int Extension, int Kind);

    readonly record struct DeviceEvent(Header Header, nuint Time, int Device, int Source, int Button);

    readonly struct GenericEventCookie(Header header, uint id, DeviceEvent* data)
    {
        public readonly Header Header = header;
        public readonly uint Id = id;
        public readonly DeviceEvent* Data = data;
    }
}

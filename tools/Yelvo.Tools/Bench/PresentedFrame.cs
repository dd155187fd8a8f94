using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Yelvo.Tools.Bench;

/// <summary>
/// Reads back what the X server shows in the game's window: the frames as they were presented, not as they were
/// drawn. Only under X11, which is where the benchmark runs.
/// </summary>
sealed unsafe partial class PresentedFrame
{
    const int ZPixmap = 2;
    const ulong AllPlanes = ulong.MaxValue;

    readonly SDL_Window* handle;
    readonly nint display;
    readonly nuint window;

    public PresentedFrame(SDL_Window* handle)
    {
        this.handle = handle;
        var properties = SDL_GetWindowProperties(handle);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || window == 0)
            throw new InvalidOperationException("reading back presented frames needs an X11 window.");
    }

    /// <summary>The pixels of a part of the window, row after row, once the server has drawn all it was sent.</summary>
    public byte[] Read(SKRectI area)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        area.Intersect(SKRectI.Create(width, height));
        _ = XSync(display, discard: 0);
        var image = XGetImage(display, window, area.Left, area.Top, (uint)area.Width, (uint)area.Height, AllPlanes,
            ZPixmap);
        if (image is null)
            throw new InvalidOperationException("the window's pixels cannot be read.");

        try
        {
            return new ReadOnlySpan<byte>(image->Data, image->BytesPerLine * image->Height).ToArray();
        }
        finally
        {
            _ = XFree(image->Data);
            _ = XFree(image);
        }
    }

    // The head of Xlib's XImage, as far as it is read here.
    [StructLayout(LayoutKind.Sequential)]
    struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(
        nint display, nuint drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);
}

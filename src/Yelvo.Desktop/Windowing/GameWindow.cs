using SDL;
using SkiaSharp;
using Yelvo.Platform.Device;
using static SDL.SDL3;

namespace Yelvo.Desktop.Windowing;

/// <summary>The native window, drawn by OpenGL where there is one and by the processor where there is not.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string AppId = "app.yelvo";
    public const string Title = "Yelvo";

    // Hidden until it is in its place.
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    // The rest is room for the title bar.
    const float LargestShareOfDisplay = 0.94f;

    readonly IScreenSurface surface;

    // Where the window was when it last had a place of its own, out of full screen.
    Rect windowed;

    /// <summary>
    /// Opens where it was last, if that is still on a display; otherwise at the canvas's size, or as near to it as
    /// fits the display.
    /// </summary>
    public GameWindow(Vector2 canvasSize, bool verticalSync, WindowPlace? last = null)
    {
        StartVideo();
        var place = last?.FitTo(UsableDisplays());
        var size = place?.Bounds.Size ?? canvasSize * ScaleToFitDisplay(canvasSize);
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));

        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle, verticalSync) is { } gl)
        {
            surface = gl;
        }
        else
        {
            // Or SDL would go looking for OpenGL itself, and make the window anew for each kind that it tries.
            if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(Title, width, height, Flags);
            if (Handle is null)
                throw new StartupException($"no window could be opened ({SDL_GetError()}).");
            surface = new RasterSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, (int)canvasSize.X / 3, (int)canvasSize.Y / 3);
        if (IsOnX11)
            X11Faults.Install(Handle);
        if (place is { Bounds: var bounds })
            SDL_SetWindowPosition(Handle, (int)bounds.X, (int)bounds.Y);
        ReadWindowedPlace();
        if (place?.IsFullScreen == true)
            ToggleFullScreen();
        else if (place?.IsMaximized == true)
            SDL_MaximizeWindow(Handle);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>Destroyed from outside, or its display went away.</summary>
    public bool IsGone => IsOnX11 && X11Faults.IsWindowGone();

    /// <summary>Asked for, or confirmed by the desktop. Until it is left, the window's size is the display's.</summary>
    public bool IsFullScreen { get; private set; }

    /// <summary>Where it is now, or was before it filled the screen.</summary>
    public WindowPlace Place => new(windowed, IsFullScreen, IsMaximized);

    bool IsMaximized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;

    public bool IsInSight => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit of the window's own coordinates, which the mouse and the caret use.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    static bool IsOnX11 => SDL_GetCurrentVideoDriver() == "x11";

    static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    public SKCanvas BeginFrame(SKSizeI size) => surface.BeginFrame(size);

    /// <inheritdoc cref="IScreenSurface.Flush"/>
    public void Flush() => surface.Flush();

    public void Present() => surface.Present();

    public void Dispose()
    {
        // Whatever is asked of a display that has gone fails, or waits for ever.
        if (IsOnX11 && X11Faults.IsDisplayLost)
            return;

        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void SetIcon(IconImage icon) => SDL_SetWindowIcon(Handle, icon.Surface);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, IsFullScreen = !IsFullScreen);

    /// <summary>The desktop put the window in or out of full screen, whoever asked.</summary>
    public void NoteFullScreen(bool isFullScreen)
    {
        IsFullScreen = isFullScreen;
        NoteWindowedPlace();
    }

    /// <summary>Called when the window has moved or changed its size.</summary>
    public void NoteWindowedPlace()
    {
        if (!IsFullScreen && IsInSight && !IsMaximized)
            ReadWindowedPlace();
    }

    void ReadWindowedPlace()
    {
        int x, y, width, height;
        if (SDL_GetWindowPosition(Handle, &x, &y) && SDL_GetWindowSize(Handle, &width, &height))
            windowed = new Rect(x, y, width, height);
    }

    static Rect[] UsableDisplays()
    {
        using var displays = SDL_GetDisplays();
        if (displays is null)
            return [];

        var primary = SDL_GetPrimaryDisplay();
        var all = new List<Rect>();
        for (var i = 0; i < displays.Count; i++)
        {
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(displays[i], &usable))
                all.Insert(displays[i] == primary ? 0 : all.Count, new Rect(usable.x, usable.y, usable.w, usable.h));
        }

        return [.. all];
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null as string, AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Asked for a display that is not there, Wayland's library complains on the terminal.
        if (OperatingSystem.IsLinux() && !HasWayland)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on a driver that shows nothing, where the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display to open its window on.");

        if (IsOnX11)
            ReplayedClickFilter.Install();
    }

    static float ScaleToFitDisplay(Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        var preferred = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return preferred;

        return Math.Min(preferred, LargestShareOfDisplay * Math.Min(usable.w / size.X, usable.h / size.Y));
    }
}

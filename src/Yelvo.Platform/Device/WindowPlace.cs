using System.Globalization;
using Yelvo.Platform.Storage;

namespace Yelvo.Platform.Device;

/// <summary>
/// Where the window was and how large, in the desktop's coordinates, and whether it filled the screen or was made as
/// large as the desktop lets it. A setting of this computer's desktop, kept beside the save rather than in it.
/// </summary>
/// <param name="Bounds">Its own place, out of full screen and unmaximised.</param>
public readonly record struct WindowPlace(Rect Bounds, bool IsFullScreen, bool IsMaximized = false)
{
    public const string FileName = "window.txt";

    // Less of the window than this on a display, and it is taken for lost: its title bar may be out of reach.
    const float LeastShareInSight = 0.5f;

    /// <summary>Null when there is none, or it is damaged.</summary>
    public static WindowPlace? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return null;
        }
    }

    public static WindowPlace? Parse(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts is not [var x, var y, var width, var height, "windowed" or "full" or "maximized"]
            || !int.TryParse(x, CultureInfo.InvariantCulture, out var left)
            || !int.TryParse(y, CultureInfo.InvariantCulture, out var top)
            || !int.TryParse(width, CultureInfo.InvariantCulture, out var wide) || wide <= 0
            || !int.TryParse(height, CultureInfo.InvariantCulture, out var high) || high <= 0)
        {
            return null;
        }

        return new(new Rect(left, top, wide, high), parts[4] == "full", parts[4] == "maximized");
    }

    /// <summary>A place that cannot be written is only forgotten: the game itself has lost nothing.</summary>
    public void Write(string path)
    {
        try
        {
            AtomicFile.WriteAllText(path, ToString());
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Warning($"The window's place could not be kept: {exception.Message}");
        }
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Bounds.X:0} {Bounds.Y:0} {Bounds.Width:0} {Bounds.Height:0} {State}");

    string State => IsFullScreen ? "full" : IsMaximized ? "maximized" : "windowed";

    /// <summary>
    /// The same place, if most of it is on one of the displays (the room each leaves for windows), made no larger
    /// than that display. Otherwise the same size, as far as it fits, in the middle of the first display.
    /// </summary>
    public WindowPlace FitTo(IReadOnlyList<Rect> displays)
    {
        if (displays.Count == 0)
            return this;

        var bounds = Bounds;
        var (display, shown) = displays.Select(room => (room, Area(Overlap(room, bounds)))).MaxBy(pair => pair.Item2);
        if (shown < LeastShareInSight * Area(bounds))
            return this with { Bounds = Rect.Around(displays[0].Center, Vector2.Min(bounds.Size, displays[0].Size)) };

        var size = Vector2.Min(bounds.Size, display.Size);
        var topLeft = Vector2.Clamp(bounds.TopLeft, display.TopLeft, display.TopLeft + display.Size - size);
        return this with { Bounds = new Rect(topLeft, size) };
    }

    static Rect Overlap(Rect a, Rect b)
    {
        var topLeft = Vector2.Max(a.TopLeft, b.TopLeft);
        var bottomRight = Vector2.Min(a.TopLeft + a.Size, b.TopLeft + b.Size);
        return new Rect(topLeft, Vector2.Max(bottomRight - topLeft, Vector2.Zero));
    }

    static float Area(Rect rect) => rect.Width * rect.Height;
}

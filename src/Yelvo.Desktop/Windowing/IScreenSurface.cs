using SkiaSharp;

namespace Yelvo.Desktop.Windowing;

/// <summary>A way to get Skia's drawing into a window.</summary>
interface IScreenSurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's size in pixels.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    /// <summary>Hands what has been drawn so far to the graphics driver, so that no later clear can drop it.</summary>
    void Flush();

    void Present();
}

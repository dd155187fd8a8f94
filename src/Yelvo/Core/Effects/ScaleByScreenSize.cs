namespace Yelvo.Core.Effects;

/// <summary>
/// How much of a scene is in sight, in its units, which are canvas pixels; 0 while there is no camera.
/// </summary>
public static class ScaleByScreenSize
{
    public static float ScreenWidthInWorldUnits => GetScreenToWorldWidth;

    public static float GetScreenToWorldWidth => GrabCanvasCamera.Camera?.Root.Size.X ?? 0;

    public static float GetScreenToWorldHeight => GrabCanvasCamera.Camera?.Root.Size.Y ?? 0;
}

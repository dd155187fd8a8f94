/*
 * Shared measures, kept as constants so that they can serve as default parameter values, as in
 * Ui.IconButton and Sparkles.Shimmer.
 */
namespace Yelvo.Theme;

public static class Sizes
{
    public const float Corner = 16;
    public const float LargeCorner = 28;

    /// <summary>The least that anything pressable measures.</summary>
    public const float Control = 48;

    public const float Button = 56;
    public const float RoundButton = 64;
    /// <summary>
    /// PageDots stretches its current dot from this to Space.Large, 24, so it must stay below that.
    /// </summary>
    public const float Bar = 12;

    public const float SmallIcon = 20;
    public const float Icon = 28;
    public const float LargeIcon = 40;

    public const float Thumbnail = 72;
    public const float Picture = 128;
    public const float LargePicture = 224;

    public const float Dialog = 468;
}

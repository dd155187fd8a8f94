namespace Yelvo.Theme;

/// <summary>Gaps and paddings, in steps of 8.</summary>
public static class Space
{
    /// <summary>Half a step, between things that belong together: an icon and its number.</summary>
    public const float Tight = 4;

    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Huge = 40;
}

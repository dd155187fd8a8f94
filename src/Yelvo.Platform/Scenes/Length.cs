namespace Yelvo.Platform.Scenes;

/// <summary>A width or height: as much as the content needs, a number of pixels, or a share of what is left.</summary>
public readonly record struct Length
{
    public static Length Auto => default;

    public static Length Fill => Share(1);

    public float? Pixels { get; private init; }

    /// <summary>Its weight against the other filling children of a row or column; 0 if it does not fill.</summary>
    public float Weight { get; private init; }

    public bool IsFill => Weight > 0;

    public static implicit operator Length(float pixels) => new() { Pixels = pixels };

    public static Length Share(float weight) => new() { Weight = weight };

    public float PixelsOr(float otherwise) => Pixels ?? otherwise;
}

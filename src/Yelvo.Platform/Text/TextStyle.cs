namespace Yelvo.Platform.Text;

/// <summary>How text looks where no tag says otherwise. <paramref name="Size"/> is in canvas pixels.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; }

    public bool Italic { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>A multiple of the font's own line, which is about 1.36 times its size.</summary>
    public float LineHeight { get; init; } = 1;
}

namespace Yelvo.Platform.Text;

/// <summary>A stretch of <see cref="RichText.PlainText"/>, with what the tags around it ask for.</summary>
public sealed record TextSpan(int Start, int Length)
{
    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public bool Underline { get; init; }

    public Color? Color { get; init; }

    public float Alpha { get; init; } = 1;

    public TextSize Size { get; init; } = TextSize.Unchanged;

    public TextAlign? Align { get; init; }

    /// <summary>The number of the inline picture that this span's one character stands for.</summary>
    public int? Sprite { get; init; }
}

/// <summary>A size tag's meaning: a share of the style's size, plus pixels.</summary>
public readonly record struct TextSize(float Scale, float Pixels)
{
    public static TextSize Unchanged => new(1, 0);

    public float Of(float size) => Math.Clamp(size * Scale + Pixels, 1, 400);
}

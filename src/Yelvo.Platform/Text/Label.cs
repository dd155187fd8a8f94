namespace Yelvo.Platform.Text;

/// <summary>
/// Shows <see cref="RichText"/>, wrapped to the width it is offered and centred vertically in a taller box.
/// </summary>
public class Label(string text, TextStyle style) : Node, IColored
{
    const float SmallestSize = 13;

    string text = text;
    TextStyle style = style;
    RichText? content;
    TextLayout? layout;
    float fittedWidth = float.NaN;

    public string Text
    {
        get => text;
        set => Change(ref text, value);
    }

    /// <summary>Setting a style also sets <see cref="Color"/> and <see cref="Align"/>.</summary>
    public TextStyle Style
    {
        get => style.Color == Color && style.Align == Align ? style : style with { Color = Color, Align = Align };
        set
        {
            (Color, Align) = (value.Color, value.Align);
            Change(ref style, value with { Color = style.Color, Align = style.Align });
        }
    }

    /// <summary>The colour of text outside colour tags. Its alpha fades all of the text.</summary>
    public Color Color { get; set; } = style.Color;

    public TextAlign Align { get; set; } = style.Align;

    /// <summary>Shows tags as they stand: for what a player typed.</summary>
    public bool IsLiteral { get; set => Change(ref field, value); }

    /// <summary>Longer text ends in an ellipsis; 0 is no limit.</summary>
    public int MaxLines { get; set => Change(ref field, value); }

    /// <summary>Keeps to one line by getting smaller, as far as stays readable.</summary>
    public bool ShrinkToFit { get; set => Change(ref field, value); }

    /// <summary>How much of <see cref="PlainText"/> is drawn, or -1 for all. The rest keeps its place.</summary>
    public int VisibleCharacters { get; set; } = -1;

    public int CharacterCount => PlainText.Length;

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => Content.PlainText;

    RichText Content => content ??= IsLiteral ? RichText.Literal(text) : RichText.Parse(text);

    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity) => LayoutFor(maxWidth).Size;

    /// <summary>Throws the shaped text away, so that it is shaped afresh.</summary>
    public void Regenerate()
    {
        layout?.Dispose();
        (content, layout) = (null, null);
        InvalidateLayout();
    }

    protected override Vector2 MeasureContent(Vector2 available) => PreferredSize(available.X);

    protected override void Paint(Painter painter)
    {
        var area = Padding.Shrink(LocalBounds);
        var lines = LayoutFor(area.Width);
        lines.Draw(painter, area.Offset(new(0, (area.Height - lines.Size.Y) / 2)), Color, Align, VisibleCharacters);
    }

    protected override void OnDestroy() => layout?.Dispose();

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Regenerate();
    }

    TextLayout LayoutFor(float width)
    {
        // Shrunken text fits any wider box too, but should grow back in it.
        if (layout is not null && layout.Suits(width) && !(width > fittedWidth))
            return layout;

        layout?.Dispose();
        fittedWidth = float.NaN;
        return layout = ShrinkToFit
            ? Shrunken(width)
            : new(Content, style, width, MaxLines, balanced: Align == TextAlign.Center);
    }

    TextLayout Shrunken(float width)
    {
        var whole = new TextLayout(Content, style, float.PositiveInfinity, maxLines: 1);
        if (whole.Suits(width))
            return whole;

        fittedWidth = width;
        var size = MathF.Floor(style.Size * width / whole.Size.X * 2) / 2;
        return new(Content, style with { Size = Math.Max(size, Math.Min(SmallestSize, style.Size)) }, width, 1);
    }
}

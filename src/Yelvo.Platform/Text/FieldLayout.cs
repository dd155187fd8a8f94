namespace Yelvo.Platform.Text;

/// <summary>
/// A field's text, laid out a paragraph at a time. Paragraphs that an edit leaves alone keep their shaping, so a key
/// costs no more at the end of a long entry than at its start. Positions are from the text's top left.
/// </summary>
sealed class FieldLayout(TextStyle style) : IDisposable
{
    List<Paragraph> paragraphs = [];

    public float WrapWidth { get; private set; } = float.NaN;

    public Vector2 Size { get; private set; }

    public void Shape(string text, float wrapWidth)
    {
        if (wrapWidth != WrapWidth)
            Dispose();

        var old = paragraphs;
        var shaped = old.DistinctBy(p => p.Text).ToDictionary(p => p.Text, p => p.Lines);
        (paragraphs, WrapWidth, Size) = ([], wrapWidth, Vector2.Zero);
        var start = 0;
        foreach (var words in text.Split('\n'))
        {
            // The added space gives the caret a place after the last character, and an empty paragraph a line.
            if (!shaped.TryGetValue(words, out var lines))
                shaped[words] = lines = new(RichText.Literal(words + " "), style, wrapWidth);

            paragraphs.Add(new(words, lines, start, new(0, Size.Y)));
            Size = new(Math.Max(Size.X, lines.Size.X), Size.Y + lines.Size.Y);
            start += words.Length + 1;
        }

        foreach (var unused in old.Select(p => p.Lines).Except(paragraphs.Select(p => p.Lines)))
            unused.Dispose();
    }

    public void Draw(Painter painter, Vector2 origin, Rect visibleArea, Color color)
    {
        foreach (var paragraph in paragraphs)
        {
            var box = new Rect(origin + paragraph.Offset, paragraph.Lines.Size);
            if (box.Bottom > visibleArea.Y && box.Y < visibleArea.Bottom)
                paragraph.Lines.Draw(painter, box, color, TextAlign.Left);
        }
    }

    /// <summary>The bottom of the first line that ends below a height; past the text, lines go on evenly.</summary>
    public float NextLineBottom(float y, float emptyLineHeight)
    {
        foreach (var (_, lines, _, offset) in paragraphs)
        {
            for (var i = 0; offset.Y + lines.Size.Y > y && i < lines.LineCount; i++)
            {
                if (offset.Y + lines.BottomOfLine(i) > y)
                    return offset.Y + lines.BottomOfLine(i);
            }
        }

        return Size.Y + (MathF.Floor((y - Size.Y) / emptyLineHeight) + 1) * emptyLineHeight;
    }

    /// <inheritdoc cref="TextLayout.CaretAt"/>
    public Rect CaretAt(int index)
    {
        var (_, lines, start, offset) = Holding(index);
        return lines.CaretAt(index - start).Offset(offset);
    }

    /// <inheritdoc cref="TextLayout.IndexAt"/>
    public int IndexAt(Vector2 point)
    {
        var (_, lines, start, offset) = paragraphs.FindLast(p => p.Offset.Y <= point.Y) ?? paragraphs[0];
        return start + lines.IndexAt(point - offset);
    }

    /// <inheritdoc cref="TextLayout.LineAround"/>
    public (int Start, int End) LineAround(int index)
    {
        var (_, lines, start, _) = Holding(index);
        var line = lines.LineAround(index - start);
        return (start + line.Start, start + line.End);
    }

    /// <inheritdoc cref="TextLayout.BoxesOf"/>
    public IEnumerable<Rect> BoxesOf(int start, int end) =>
        from paragraph in paragraphs
        where paragraph.Start < end && paragraph.Start + paragraph.Text.Length >= start
        from box in paragraph.Lines.BoxesOf(Math.Max(start - paragraph.Start, 0), end - paragraph.Start)
        select box.Offset(paragraph.Offset);

    public void Dispose()
    {
        paragraphs.ForEach(paragraph => paragraph.Lines.Dispose());
        (paragraphs, WrapWidth) = ([], float.NaN);
    }

    Paragraph Holding(int index) => paragraphs.Last(paragraph => paragraph.Start <= index);

    sealed record Paragraph(string Text, TextLayout Lines, int Start, Vector2 Offset);
}

/*
 * Shapes rich text once and keeps the result, so that repeated draws only place and colour it. The
 * constructor feeds every span to one text block, may narrow it for even lines, and records the
 * size. The first Draw turns the block's lines into runs holding Skia text blobs, which later
 * draws reuse until Dispose frees them. The paint is shared by all layouts, so each run sets its
 * colour just before drawing.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Yelvo.Platform.Text;

/// <summary>
/// Text shaped and broken into lines, once. Colour, opacity, alignment and the typewriter are applied while drawing,
/// so changing them costs nothing. Indices count the UTF-16 units of the plain text.
/// </summary>
sealed partial class TextLayout : IDisposable
{
    // Sizes are rounded on their way through layout; a word must not wrap because of it.
    const float Slack = 0.25f;
    const float SpriteSize = 1.15f;
    const int MostBalancedLines = 4;

    // A letter holds an inline picture's place, so that the picture stays on the line of the number beside it.
    const char SpriteStandIn = 'M';

    [ProcessWide]
    static readonly SKPaint Ink = new() { IsAntialias = true };

    readonly TextBlock block = new() { FontMapper = Fonts.Mapper, Alignment = TextAlignment.Left };
    readonly string text;
    readonly float maxWidth;
    readonly bool isWrapped;
    Run[]? runs;

    /// <summary>
    /// The text must be set before Add slices it, and the limits before EndsInStrayWord reads the
    /// lines.
    /// </summary>
    public TextLayout(RichText content, TextStyle style, float maxWidth, int maxLines = 0, bool balanced = false)
    {
        text = content.PlainText;
        this.maxWidth = maxWidth;
        foreach (var span in content.Spans)
            Add(span, style);
        // An endless width means no wrapping. A width of 200 becomes 200.25.
        block.MaxWidth = float.IsFinite(maxWidth) ? Math.Max(1, maxWidth) + Slack : null;
        block.MaxLines = maxLines > 0 ? maxLines : null;
        if (balanced && EndsInStrayWord())
            Balance();

        // Empty text still takes the height of one line.
        var emptyLine = style.Size * Fonts.NaturalLineHeight * style.LineHeight;
        var width = block.Lines.Count == 0 ? 0 : block.Lines.Max(line => line.Width);
        Size = new(width, block.Lines.Count == 0 ? emptyLine : block.MeasuredHeight);
        // A line before the last that has no line feed at its end was broken by the width.
        isWrapped = block.Truncated || block.Lines.SkipLast(1).Any(line => !EndsInLineFeed(line));
    }

    public Vector2 Size { get; }

    public int LineCount => block.Lines.Count;

    public float BottomOfLine(int index) => block.Lines[index].YCoord + block.Lines[index].Height;

    /// <summary>Whether laying the text out for <paramref name="width"/> would give these same lines.</summary>
    public bool Suits(float width) =>
        width == maxWidth || (width + Slack >= Size.X && (!isWrapped || width <= maxWidth));

    /// <summary>Draws the first <paramref name="visible"/> characters, aligning each line in the box's width.</summary>
    public void Draw(Painter painter, Rect box, Color color, TextAlign align, int visible = -1)
    {
        // The block counts code points, not UTF-16 units, so the limit is converted before it
        // meets run positions.
        var end = visible < 0 ? int.MaxValue : ToCodePoint(visible);
        foreach (var run in runs ??= BuildRuns())
        {
            if (run.Shaped.Start >= end || run.Span.Alpha == 0)
                continue;

            var origin = box.TopLeft + new Vector2(Indent(run.Shaped.Line, box.Width, run.LineAlign ?? align), 0);
            // The text colour's opacity is left out here because the next line multiplies it in;
            // otherwise 0.5 would count twice and give 0.25.
            var ink = run.Span.Color ?? color.WithAlpha(1);
            Ink.Color = ink.WithAlpha(ink.A * color.A * run.Span.Alpha * painter.Alpha).ToSkia();
            if (run.Span.Sprite is { } number)
                DrawSprite(painter, run.Shaped, origin, number, color.A * run.Span.Alpha);
            else if (run.Shaped.End <= end)
                DrawGlyphs(painter.Canvas, run, origin);
            else
                DrawGlyphsUpTo(painter.Canvas, run, origin, end);
        }
    }

    public void Dispose()
    {
        // Clearing the runs makes a second call harmless, and a later Draw would build them anew.
        foreach (var run in runs ?? [])
            run.Blob?.Dispose();
        runs = null;
    }

    /// <summary>
    /// A line of 120 in a box of 200 moves by 40 when centred and by 80 when right-aligned. A line
    /// wider than the box gets a negative indent.
    /// </summary>
    static float Indent(TextLine line, float width, TextAlign align) => align switch
    {
        TextAlign.Center => (width - line.Width) / 2,
        TextAlign.Right => width - line.Width,
        _ => 0,
    };

    static float Baseline(FontRun run) => run.Line.YCoord + run.Line.BaseLine;

    static void DrawSprite(Painter painter, FontRun run, Vector2 origin, int number, float alpha)
    {
        // An unknown number draws nothing, though its room in the line remains.
        if (!RichText.Sprites.TryGetValue(number, out var sprite))
            return;

        // At font size 20 the picture fits a square of 23, centred 7.2 above the baseline.
        var size = run.Style.FontSize;
        var center = origin + new Vector2(run.XCoord + run.Width / 2, Baseline(run) - size * 0.36f);
        painter.DrawSprite(sprite, Rect.Around(center, new(size * SpriteSize)), Color.White.WithAlpha(alpha));
    }

    static void DrawGlyphs(SKCanvas canvas, Run run, Vector2 origin)
    {
        if (run.Blob is not null)
            canvas.DrawText(run.Blob, origin.X, origin.Y, Ink);
        if (!run.Span.Underline)
            return;

        // The underline's thickness follows the font but never drops below one: 2 at size 32, and
        // 1 rather than 0.5 at size 8.
        var size = run.Shaped.Style.FontSize;
        var top = origin.Y + Baseline(run.Shaped) + size * 0.12f;
        canvas.DrawRect(origin.X + run.Shaped.XCoord, top, run.Shaped.Width, Math.Max(1, size / 16), Ink);
    }

    /// <summary>
    /// Clips the whole run instead of shaping a shorter one, so letters don't shift as more appear.
    /// The underline is cut with them.
    /// </summary>
    static void DrawGlyphsUpTo(SKCanvas canvas, Run run, Vector2 origin, int end)
    {
        var (shaped, line) = (run.Shaped, run.Shaped.Line);
        var (from, to) = (shaped.GetXCoordOfCodePointIndex(shaped.Start), shaped.GetXCoordOfCodePointIndex(end));
        // In a right-to-left run the end lies left of the start, hence the minimum and the
        // absolute width.
        var shown = new Rect(Math.Min(from, to), line.YCoord, Math.Abs(to - from), line.Height);
        canvas.Save();
        canvas.ClipRect(shown.Offset(origin).ToSkia());
        DrawGlyphs(canvas, run, origin);
        canvas.Restore();
    }

    /// <summary>
    /// With a width of 300, a last line under 100 counts as stray. Text with its own line breaks is
    /// left alone.
    /// </summary>
    bool EndsInStrayWord() =>
        block.Lines.Count is > 1 and <= MostBalancedLines && !block.Truncated && !text.Contains('\n')
        && block.Lines[^1].Width < maxWidth / 3;

    /// <summary>Narrows the paragraph until its lines are of much the same length, without adding one.</summary>
    void Balance()
    {
        var (count, full) = (block.Lines.Count, block.MaxWidth);
        var step = maxWidth / 12;
        // Lines of 230 and 50 in a width of 240 average 140, so with a step of 20 the tries are
        // 160, 180, 200 and 220. The first that keeps the line count and splits no word stays in
        // force.
        for (var width = block.Lines.Average(line => line.Width) + step; width < maxWidth; width += step)
        {
            block.MaxWidth = width;
            if (block.Lines.Count == count && !block.Truncated && block.Lines.SkipLast(1).All(EndsBetweenWords))
                return;
        }

        // No narrower width would do, so the first layout comes back.
        block.MaxWidth = full;
    }

    bool EndsBetweenWords(TextLine line) => block.CodePoints[line.End - 1] is ' ' or '-';

    bool EndsInLineFeed(TextLine line) => block.CodePoints[line.End - 1] == '\n';

    /// <summary>Emoji are shaped apart in the emoji font: left to fallback, a sequence would come to pieces.</summary>
    void Add(TextSpan span, TextStyle style)
    {
        // One letter replaces the span's one character, which keeps the block's indices in step
        // with the text.
        if (span.Sprite is not null)
        {
            block.AddText([SpriteStandIn], new SpanStyle(span, style) { LetterSpacing = style.Size * 0.35f });
            return;
        }

        // Each replacement swaps one character for one, so ToCodePoint can still count in the
        // unchanged text.
        var rest = text.Substring(span.Start, span.Length).Replace('\t', ' ').Replace('\r', '\u200B').AsSpan();
        while (!rest.IsEmpty)
        {
            // Gathers whole graphemes while they are of one kind: a word, an emoji and a full stop
            // become three pieces.
            var length = Graphemes.Next(rest, 0);
            var isEmoji = Graphemes.IsEmoji(rest[..length]);
            while (length < rest.Length && Graphemes.IsEmoji(rest[length..Graphemes.Next(rest, length)]) == isEmoji)
                length = Graphemes.Next(rest, length);
            block.AddText(rest[..length], new SpanStyle(span, style) { FontFamily = isEmoji ? Fonts.EmojiFamily : "" });
            rest = rest[length..];
        }
    }

    Run[] BuildRuns()
    {
        // Build hands over the finished blob and empties the builder, so one builder serves every
        // run.
        using var builder = new SKTextBlobBuilder();
        var built = new List<Run>();
        foreach (var line in block.Lines)
        {
            // The first run with an alignment tag decides for its whole line.
            var align = line.Runs.Select(run => SpanOf(run).Align).FirstOrDefault(tagged => tagged is not null);
            foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace))
            {
                var font = Fonts.Sized(run.Typeface, run.Style.FontSize);
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
                built.Add(new(run, SpanOf(run), align, builder.Build()));
            }
        }

        return [.. built];
    }

    /// <summary>
    /// The cast holds because Add gives the block no style but SpanStyle.
    /// </summary>
    static TextSpan SpanOf(FontRun run) => ((SpanStyle)run.Style).Span;

    /// <summary>
    /// A surrogate pair counts once: after a letter and an emoji of two units, index 3 gives 2. An
    /// index past the end counts the whole text.
    /// </summary>
    int ToCodePoint(int index)
    {
        var count = 0;
        foreach (var _ in text.AsSpan(0, Math.Min(index, text.Length)).EnumerateRunes())
            count++;
        return count;
    }

    sealed record Run(FontRun Shaped, TextSpan Span, TextAlign? LineAlign, SKTextBlob? Blob);

    /// <summary>
    /// Carries the span through shaping, so that each shaped run can be traced back to its tags.
    /// </summary>
    sealed class SpanStyle : Style
    {
        public SpanStyle(TextSpan span, TextStyle style)
        {
            Span = span;
            FontSize = span.Size.Of(style.Size);
            FontItalic = span.Italic || style.Italic;
            LineHeight = style.LineHeight;
            FontWeight = (span.Bold ? Text.FontWeight.Bold : style.Weight) switch
            {
                Text.FontWeight.Bold => 700,
                Text.FontWeight.SemiBold => 600,
                _ => 400,
            };
        }

        public TextSpan Span { get; }
    }
}

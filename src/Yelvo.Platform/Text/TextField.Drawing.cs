/*
 * Measures and paints the field, and translates between positions in the text and places on the
 * screen. Reshape only drops what is cached; the next use of Lines shapes ShownText again. The
 * caret and highlights are cached separately, since they can change while the lines do not. Editor
 * positions pass through ToShown before the layout sees them, and positions from the layout return
 * through FromShown, because a masked field shows one dot per character.
 */
using Yelvo.Platform.Device;

namespace Yelvo.Platform.Text;

public partial class TextField
{
    const float CaretWidth = 2;
    const float BlinkPeriod = 1.06f;
    const float NaturalWidth = 240;
    const int NaturalLines = 3;

    readonly FieldLayout lines;
    TextLayout? placeholderLines;
    bool isShaped;
    Rect? caret;
    Rect[]? highlights;
    Vector2 scroll;
    /// <summary>
    /// Lets SettleScroll keep the caret in view. The wheel and a selecting drag turn it off, or the
    /// view would jump back to the caret.
    /// </summary>
    bool followsCaret;
    double caretMovedAt;

    public Color PlaceholderColor { get; set; }

    public Color SelectionColor { get; set; }

    /// <summary>Rules the field like writing paper, with lines that scroll along with the text.</summary>
    public Color RuleColor { get; set; }

    float LineHeight => style.Size * Fonts.NaturalLineHeight * style.LineHeight;

    Rect TextArea => Padding.Shrink(LocalBounds);

    float WrapWidth => IsMultiline ? TextArea.Width : float.PositiveInfinity;

    FieldLayout Lines
    {
        get
        {
            // The width is compared too, because the field can be resized without a call to
            // Reshape.
            if (isShaped && lines.WrapWidth == WrapWidth)
                return lines;

            // Drops the caret and highlights measured on the old lines. It also clears isShaped,
            // so the flag is set only afterwards.
            Reshape();
            lines.Shape(ShownText, WrapWidth);
            isShaped = true;
            return lines;
        }
    }

    /// <summary>
    /// Composed text stands in for the selection on the screen only; the editor does not have it
    /// until it is typed.
    /// </summary>
    string ShownText => (IsMasked, composition) switch
    {
        (true, _) => new('•', CharacterCount + composition.Length),
        (_, "") => Text,
        _ => Text[..editor.SelectionStart] + composition + Text[editor.SelectionEnd..],
    };

    Rect Caret => caret ??= Lines.CaretAt(
        composition.Length > 0 ? ToShown(editor.SelectionStart) + compositionCaret : ToShown(editor.Caret));

    (int Start, int End) CaretLine => Lines.LineAround(ToShown(editor.Caret));

    /// <summary>
    /// In a single line the caret can stand beyond the measured text, so the farther of the two
    /// sets the limit.
    /// </summary>
    Vector2 MaxScroll => Vector2.Max(Vector2.Zero, IsMultiline
        ? new(0, Lines.Size.Y - TextArea.Height)
        : new(Math.Max(Lines.Size.X, Caret.X) - TextArea.Width, 0));

    Vector2 TextOrigin
    {
        get
        {
            var spare = IsMultiline ? Vector2.Zero : TextArea.Size - Lines.Size;
            // Left, centre and right count as 0, 1 and 2 halves: with 100 to spare, the indent is
            // 0, 50 or 100. Text wider than the area gets none.
            var indent = Math.Max(0, spare.X) * (int)style.Align / 2;
            return TextArea.TopLeft + new Vector2(indent, spare.Y / 2) - Vector2.Round(SettleScroll());
        }
    }

    protected override Vector2 MeasureContent(Vector2 available) => Vector2.Max(
        base.MeasureContent(available),
        new(Math.Min(available.X, NaturalWidth), LineHeight * (IsMultiline ? NaturalLines : 1)));

    protected override void Paint(Painter painter)
    {
        // Reading the origin also settles the scroll, so it is read once and shared by everything
        // painted below.
        var (outer, origin) = (painter.State, TextOrigin);
        // Widened so that a caret at the very edge is not cut.
        painter.PushClip(TextArea.Inflate(CaretWidth));
        PaintRules(painter, origin.Y);
        if (Text.Length + composition.Length == 0)
            PaintPlaceholder(painter, origin.Y);
        if (IsEditing)
            PaintSelectionAndCaret(painter, origin);

        Lines.Draw(painter, origin, TextArea, style.Color.WithAlpha(Interactable ? 1 : 0.5f));
        painter.PopClip();
        painter.State = outer;
        PaintScrollThumb(painter);
    }

    // The rules follow the lines as they were shaped: evenly spaced, they would drift into the words of a long page.
    void PaintRules(Painter painter, float top)
    {
        for (var y = RuleBelow(TextArea.Y); RuleColor.A > 0 && y <= TextArea.Bottom + CaretWidth; y = RuleBelow(y))
            painter.FillRect(new(TextArea.X, MathF.Round(y) - 1, TextArea.Width, 1), RuleColor);

        // Starting the search 1 below the last rule makes the loop advance instead of finding the
        // same line again.
        float RuleBelow(float y) => top + Lines.NextLineBottom(y + 1 - top, LineHeight);
    }

    void PaintPlaceholder(Painter painter, float top)
    {
        placeholderLines ??= new(RichText.Literal(Placeholder), style, TextArea.Width, IsMultiline ? 0 : 1);
        placeholderLines.Draw(painter, TextArea with { Y = top }, PlaceholderColor, style.Align);
    }

    void PaintSelectionAndCaret(Painter painter, Vector2 origin)
    {
        // A selection is shaded, and what an input method is composing is underlined.
        var isComposing = composition.Length > 0;
        highlights ??= [.. isComposing
            ? Lines.BoxesOf(ToShown(editor.SelectionStart), ToShown(editor.SelectionStart) + composition.Length)
            : Lines.BoxesOf(ToShown(editor.SelectionStart), ToShown(editor.SelectionEnd))];
        foreach (var box in highlights)
        {
            var mark = isComposing ? box with { Y = box.Center.Y + style.Size * 0.6f, Height = 1 } : box;
            painter.FillRect(mark.Offset(origin), isComposing ? style.Color : SelectionColor);
        }

        // The caret shows for the first half of each period, counted from its last move, so it is
        // visible right after moving.
        if ((Time.UnscaledNow - caretMovedAt) % BlinkPeriod > BlinkPeriod / 2 || !Engine.Current.HasFocus)
            return;

        // Spaces at the end of a line hang over its edge; the caret waits at the edge for the next word.
        var center = InsideTextArea(Caret.Center + origin) with { Y = Caret.Center.Y + origin.Y };
        painter.FillRect(Rect.Around(center, new(CaretWidth, style.Size * 1.25f)), style.Color, CaretWidth / 2);
    }

    void PaintScrollThumb(Painter painter)
    {
        const float thickness = 4;
        if (MaxScroll.Y < 1)
            return;

        // An area of 100 over text of 400 gives a thumb of 25, though never shorter than a line.
        // The return above keeps the next division away from zero.
        var length = Math.Max(LineHeight, TextArea.Height * TextArea.Height / Lines.Size.Y);
        var top = TextArea.Y + (TextArea.Height - length) * scroll.Y / MaxScroll.Y;
        painter.FillRect(new(TextArea.Right + thickness, top, thickness, length), SelectionColor, thickness);
    }

    /// <summary>
    /// An accented letter may take two chars but shows as one dot, so masked positions count
    /// characters.
    /// </summary>
    int ToShown(int index) => IsMasked ? Graphemes.Count(Text.AsSpan(0, index)) : index;

    int FromShown(int index) => IsMasked ? Graphemes.Skip(Text, index) : Math.Min(index, Text.Length);

    int IndexAt(Vector2 pointInText) => FromShown(Lines.IndexAt(pointInText));

    Vector2 SettleScroll()
    {
        // Max brings the caret's far corner into view, then Min its near corner, which wins if the
        // area is too small for both.
        if (followsCaret)
            scroll = Vector2.Min(Vector2.Max(scroll, Caret.TopLeft + Caret.Size - TextArea.Size), Caret.TopLeft);
        // The clamped value is stored as well, which pulls back a wheel or drag that went too far,
        // or a scroll left over from longer text.
        return scroll = Vector2.Clamp(scroll, Vector2.Zero, MaxScroll);
    }

    void On_Caret_Moved()
    {
        // The layout must be current before the caret's place is worked out, and the old caret
        // dropped before it is reported for text input.
        UpdateLayout();
        (caret, highlights, followsCaret, caretMovedAt) = (null, null, true, Time.UnscaledNow);
        ThisDevice.StartTextInput(new(ToCanvas(TextOrigin + Caret.TopLeft), new(CaretWidth, Caret.Height)));
    }

    void Reshape()
    {
        // The lines themselves are kept for shaping again; only the placeholder's layout is
        // disposed.
        placeholderLines?.Dispose();
        (isShaped, placeholderLines, caret, highlights) = (false, null, null, null);
    }
}

/*
 * Turns a string of markup into plain text and a list of styled spans over it. Parse walks the
 * characters and hands each possible tag to Apply; a tag that Apply refuses stays in the text as
 * written. Style changes go through Continue, which ends the open span at the current length of
 * the plain text and starts the next. Bold, italic and underline are counted, while colours and
 * sizes are stacked, so that closing an inner tag brings back the outer look. Nothing is reset
 * after Parse, so each piece of markup needs a parser of its own.
 */
using System.Globalization;
using System.Text;

namespace Yelvo.Platform.Text;

/// <summary>Reads one piece of markup. Tags need not nest or be closed; a stray closing tag does nothing.</summary>
sealed class TagParser
{
    /// <summary>
    /// Bounds the search for '&gt;', so a lone '&lt;' in a long text costs little. The '&gt;' must
    /// be among these characters, which leaves 31 for the tag itself.
    /// </summary>
    const int LongestTag = 32;

    readonly StringBuilder plain = new();
    readonly List<TextSpan> spans = [];
    /// <summary>
    /// Holds the colours to return to, not the one in force; null is text that no tag has coloured.
    /// </summary>
    readonly Stack<Color?> outerColors = [];
    readonly Stack<TextSize> outerSizes = [];
    TextSpan open = new(0, 0);
    int boldDepth, italicDepth, underlineDepth;

    public RichText Parse(string markup)
    {
        for (var at = 0; at < markup.Length; at++)
        {
            // For "<b>" the length is 1 and the index moves on by 2, onto the '>', which the loop
            // then steps over. "<>" gives 0 and a missing '>' gives -1, so both remain text.
            var length = markup[at] == '<' ? TagLength(markup.AsSpan(at + 1)) : 0;
            if (length > 0 && Apply(markup.Substring(at + 1, length)))
                at += length + 1;
            else
                plain.Append(markup[at]);
        }

        // The last span is still open here, and would be lost without this.
        Continue(open);
        return new(plain.ToString(), spans);
    }

    static int TagLength(ReadOnlySpan<char> rest) => rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>');

    bool Apply(string tag)
    {
        var parts = tag.Split('=', 2);
        // A null value means there was no '=', so "<b=1>" matches no case and stays text. Only the
        // name ignores case.
        var value = parts.Length == 2 ? parts[1].Trim('"') : null;
        return (parts[0].ToLowerInvariant(), value) switch
        {
            ("b", null) => Continue(open with { Bold = Enter(ref boldDepth) }),
            ("/b", null) => Continue(open with { Bold = Leave(ref boldDepth) }),
            ("i", null) => Continue(open with { Italic = Enter(ref italicDepth) }),
            ("/i", null) => Continue(open with { Italic = Leave(ref italicDepth) }),
            ("u", null) => Continue(open with { Underline = Enter(ref underlineDepth) }),
            ("/u", null) => Continue(open with { Underline = Leave(ref underlineDepth) }),
            (['#', ..], null) => OpenColor(tag),
            ("color", not null) => OpenColor(value),
            ("/color", null) => Continue(open with { Color = outerColors.TryPop(out var color) ? color : null }),
            ("size", not null) => OpenSize(value),
            ("/size", null) => Continue(open with { Size = outerSizes.TryPop(out var s) ? s : TextSize.Unchanged }),
            ("alpha", ['#', _, _]) => SetAlpha(value[1..]),
            ("align", "left") => Continue(open with { Align = TextAlign.Left }),
            ("align", "center") => Continue(open with { Align = TextAlign.Center }),
            ("align", "right") => Continue(open with { Align = TextAlign.Right }),
            ("/align", null) => Continue(open with { Align = null }),
            ("sprite" or "sprite index", not null) => AddSprite(value),
            ("lt", null) => Add('<'),
            _ => false,
        };
    }

    static bool Enter(ref int depth) => ++depth > 0;

    /// <summary>
    /// Stopping at zero keeps a stray "&lt;/b&gt;" from cancelling the next "&lt;b&gt;".
    /// </summary>
    static bool Leave(ref int depth) => (depth = Math.Max(0, depth - 1)) > 0;

    bool OpenColor(string value)
    {
        if (!Color.TryParse(value, out var color))
            return false;

        // Pushed only once the value has parsed, so a refused tag leaves the stack as it was.
        outerColors.Push(open.Color);
        return Continue(open with { Color = color });
    }

    bool OpenSize(string value)
    {
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!float.TryParse(value.TrimEnd('%'), Plain, CultureInfo.InvariantCulture, out var n) || !float.IsFinite(n))
            return false;

        outerSizes.Push(open.Size);
        // "150%" gives (1.5, 0), "+4" gives (1, 4) and "20" gives (0, 20). The percent sign is
        // tested first, so "+50%" is (0.5, 0).
        TextSize size = value switch
        {
            [.., '%'] => new(n / 100, 0),
            ['+' or '-', ..] => new(1, n),
            _ => new(0, n),
        };
        return Continue(open with { Size = size });
    }

    bool SetAlpha(string hex) =>
        byte.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var alpha)
        && Continue(open with { Alpha = alpha / 255f });

    /// <summary>
    /// The sprite character gets a span to itself: the first Continue ends the text before it, and
    /// the second keeps the number off the text after it.
    /// </summary>
    bool AddSprite(string value) =>
        int.TryParse(value, NumberStyles.None, null, out var number)
        && Continue(open with { Sprite = number })
        && Add(RichText.SpriteCharacter)
        && Continue(open with { Sprite = null });

    bool Add(char character)
    {
        plain.Append(character);
        return true;
    }

    /// <summary>Ends the open span here, and goes on with the look of <paramref name="next"/>.</summary>
    bool Continue(TextSpan next)
    {
        // Tags with no text between them leave no empty span: "<b><i>x" yields one.
        if (plain.Length > open.Start)
            spans.Add(open with { Length = plain.Length - open.Start });
        open = next with { Start = plain.Length };
        return true;
    }
}

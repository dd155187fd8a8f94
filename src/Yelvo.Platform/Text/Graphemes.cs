using System.Globalization;

namespace Yelvo.Platform.Text;

/// <summary>Characters as a reader counts them: a family emoji, a flag or an accented letter is one.</summary>
public static class Graphemes
{
    public static int Count(ReadOnlySpan<char> text)
    {
        var count = 0;
        for (var at = 0; at < text.Length; at = Next(text, at))
            count++;
        return count;
    }

    /// <summary>The index just after the first <paramref name="count"/> characters.</summary>
    public static int Skip(ReadOnlySpan<char> text, int count)
    {
        var at = 0;
        for (; count > 0 && at < text.Length; count--)
            at = Next(text, at);
        return at;
    }

    public static int Next(ReadOnlySpan<char> text, int index) =>
        text[index..] is [>= ' ' and <= '~', <= '~', ..]
            ? index + 1
            : index + StringInfo.GetNextTextElementLength(text[index..]);

    public static int Previous(ReadOnlySpan<char> text, int index) => index == 0 ? 0 : StartOf(text, index - 1);

    /// <summary>Where the character that holds <paramref name="index"/> begins.</summary>
    public static int StartOf(ReadOnlySpan<char> text, int index)
    {
        if (index >= text.Length)
            return text.Length;

        // Boundaries can only be found going forwards, but no character reaches back past a line feed.
        var start = text[..index].LastIndexOf('\n') + 1;
        while (Next(text, start) is var next && next <= index)
            start = next;
        return start;
    }

    /// <summary>Whether a character is one of the pictographs, or asks to be drawn as one.</summary>
    internal static bool IsEmoji(ReadOnlySpan<char> character) =>
        character[0] is >= '\uD83C' and <= '\uD83E' or '\u2728' or '\u2B50' or '\u2705' or '\u2615' or '\u26A1'
        || character.ContainsAny('\uFE0F', '\uD83C');
}

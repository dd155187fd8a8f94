using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Yelvo.Core.Saving.Format;

/// <summary>Prints the save's JSON dialect: one line of plain ASCII, with no spaces between tokens.</summary>
sealed class SaveWriter
{
    const int LongestScalar = 40;
    const int LongestEscape = 6;

    static readonly SearchValues<char> Unescaped = SearchValues.Create(
        [.. Enumerable.Range(0, 128).Select(code => (char)code).Except("\"\\\a\b\f\n\r\t\0")]);

    readonly Dictionary<object, int> numbers = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<int> shared = [];
    byte[] buffer = new byte[16 * 1024];

    public int Length { get; private set; }

    public ReadOnlyMemory<byte> Written => buffer.AsMemory(0, Length);

    public List<string> Warnings { get; } = [];

    /// <summary>Whether some object was reached twice, which is only known after its first occurrence.</summary>
    public bool FoundSharedObjects => shared.Count > 0;

    /// <summary>Starts over, remembering which objects turned out to be shared.</summary>
    public void Rewind()
    {
        Length = 0;
        numbers.Clear();
        Warnings.Clear();
    }

    /// <summary>Starts a new file in the same buffer.</summary>
    public void Reset()
    {
        Rewind();
        shared.Clear();
    }

    public void Raw(char token)
    {
        Reserve(1)[0] = (byte)token;
        Length++;
    }

    public void Raw(ReadOnlySpan<byte> text)
    {
        text.CopyTo(Reserve(text.Length));
        Length += text.Length;
    }

    /// <summary>Writes the comma that every member or element but the first needs.</summary>
    public void Separate()
    {
        if (buffer[Length - 1] is not ((byte)'{' or (byte)'['))
            Raw(',');
    }

    public void Formatted<T>(T value, ReadOnlySpan<char> format = default) where T : IUtf8SpanFormattable
    {
        value.TryFormat(Reserve(LongestScalar), out var written, format, CultureInfo.InvariantCulture);
        Length += written;
    }

    public void Quoted<T>(T value, ReadOnlySpan<char> format = default) where T : IUtf8SpanFormattable
    {
        Raw('"');
        Formatted(value, format);
        Raw('"');
    }

    /// <summary>A whole value gets ".0", so that it reads back as floating; Infinity and NaN are bare words.</summary>
    public void Floating<T>(T value, string format) where T : INumberBase<T>
    {
        var start = Length;
        Formatted(value, format);
        if (T.IsFinite(value) && !Written.Span[start..].ContainsAny(".E"u8))
            Raw(".0"u8);
    }

    public void String(ReadOnlySpan<char> text)
    {
        Raw('"');
        while (text.IndexOfAnyExcept(Unescaped) is >= 0 and var next)
        {
            Plain(text[..next]);
            Escape(text[next]);
            text = text[(next + 1)..];
        }

        Plain(text);
        Raw('"');
    }

    /// <summary>Numbers an object on first meeting it. Met again, it is written as a reference, and false.</summary>
    public bool BeginObject(object value, out int number)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, value, out var metBefore);
        number = metBefore ? known : known = numbers.Count - 1;
        if (!metBefore)
            return true;

        shared.Add(number);
        Raw("{\"$ref\":"u8);
        Quoted(number);
        Raw('}');
        return false;
    }

    /// <summary>Gives the object written since <paramref name="start"/> its "$id", if anything refers to it.</summary>
    public void EndObject(int number, int start)
    {
        if (!FoundSharedObjects || !shared.Contains(number))
            return;

        var body = Written[start..].ToArray();
        Length = start;

        // An array has no members, so it is wrapped in an object that can carry one.
        if (body[0] == '[')
            Raw([.. "{\"$content\":"u8, .. body]);
        else
            Raw(body.AsSpan(..^1));

        Separate();
        Raw("\"$id\":"u8);
        Quoted(number);
        Raw('}');
    }

    void Plain(ReadOnlySpan<char> text)
    {
        Ascii.FromUtf16(text, Reserve(text.Length), out var written);
        Length += written;
    }

    void Escape(char character)
    {
        var target = Reserve(LongestEscape);
        target[0] = (byte)'\\';
        var known = StringEscapes.Characters.IndexOf(character, StringComparison.Ordinal);
        if (known >= 0)
        {
            target[1] = StringEscapes.Letters[known];
            Length += 2;
            return;
        }

        target[1] = (byte)'u';
        for (var digit = 0; digit < 4; digit++)
            target[2 + digit] = "0123456789abcdef"u8[character >> (12 - 4 * digit) & 0xF];
        Length += LongestEscape;
    }

    Span<byte> Reserve(int count)
    {
        if (Length + count > buffer.Length)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + count));
        return buffer.AsSpan(Length);
    }
}

using System.Buffers;
using System.Globalization;
using System.Text;

namespace Yelvo.Core.Saving.Format;

/// <summary>
/// Walks the save's JSON dialect token by token. Broken syntax throws; a value that is merely not what its member
/// wants becomes a warning. Neither quotes the file, because logs are uploaded and saves hold journals.
/// </summary>
sealed class SaveReader(ReadOnlyMemory<byte> file)
{
    const int MaxDepth = 64;

    static readonly SearchValues<byte> WordBytes =
        SearchValues.Create("+-.0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ"u8);

    readonly Dictionary<string, object> objectsById = [];
    char[] characters = new char[256];
    int depth;

    public int Position { get; set; }

    /// <summary>The member being read, as the code names it.</summary>
    public string Member { get; set; } = "the root";

    public List<string> Warnings { get; } = [];

    ReadOnlySpan<byte> Rest => file.Span[Position..];

    /// <summary>The first character of the next token.</summary>
    public char Peek()
    {
        SkipSpace();
        return Position < file.Length ? (char)file.Span[Position] : throw Fault("the file ends too soon");
    }

    /// <summary>Steps into the object or array that comes next; anything else is rejected.</summary>
    public bool Enter(char bracket)
    {
        if (Peek() != bracket)
            return Reject(bracket == '{' ? "an object" : "an array");
        if (++depth > MaxDepth)
            throw Fault("values are nested too deeply");

        Position++;
        return true;
    }

    /// <summary>Moves to the next element; at the array's end, steps out of it and returns false.</summary>
    public bool NextElement(int index) => Next(index, ']');

    /// <summary>Moves to the next member's value; at the object's end, steps out of it and returns false.</summary>
    public bool NextMember(int index, out ReadOnlySpan<byte> name)
    {
        name = default;
        if (!Next(index, '}'))
            return false;

        name = RawString();
        Expect(':');
        return true;
    }

    /// <summary>The bytes between the next string's quotes, with their escapes as written.</summary>
    public ReadOnlySpan<byte> RawString()
    {
        Expect('"');
        var rest = Rest;
        var length = 0;
        while (length < rest.Length && rest[length..].IndexOfAny((byte)'"', (byte)'\\') is >= 0 and var next)
        {
            length += next;
            if (rest[length] == '"')
            {
                Position += length + 1;
                return rest[..length];
            }

            length += 2;
        }

        throw Fault("a text is never closed");
    }

    public string Unescape(ReadOnlySpan<byte> raw)
    {
        if (!raw.Contains((byte)'\\'))
            return Encoding.UTF8.GetString(raw);
        if (characters.Length < raw.Length)
            characters = new char[raw.Length * 2];

        var length = 0;
        while (raw.IndexOf((byte)'\\') is >= 0 and var next)
        {
            length += Encoding.UTF8.GetChars(raw[..next], characters.AsSpan(length));
            raw = raw[(next + 1)..];
            characters[length++] = TakeEscape(ref raw);
        }

        length += Encoding.UTF8.GetChars(raw, characters.AsSpan(length));
        return new string(characters, 0, length);
    }

    /// <summary>Takes the next token if it is this bare word.</summary>
    public bool TakeWord(ReadOnlySpan<byte> word)
    {
        if (Peek() != word[0] || !Word().SequenceEqual(word))
            return false;

        Position += word.Length;
        return true;
    }

    /// <summary>Takes the next token if it is a number of this type.</summary>
    public bool TakeNumber<T>(out T value) where T : struct, INumberBase<T>
    {
        var word = Word();
        if (!T.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value))
            return false;

        Position += word.Length;
        return true;
    }

    /// <summary>Steps over the next value, whatever it is.</summary>
    public void Skip()
    {
        if (Peek() == '"')
        {
            RawString();
        }
        else if (Peek() == '{' && Enter('{'))
        {
            for (var index = 0; NextMember(index, out _); index++)
                Skip();
        }
        else if (Peek() == '[' && Enter('['))
        {
            for (var index = 0; NextElement(index); index++)
                Skip();
        }
        else if (!TakeWord("true"u8) && !TakeWord("false"u8) && !TakeWord("null"u8) && !TakeNumber<double>(out _))
        {
            throw Fault("a value was expected");
        }
    }

    /// <summary>Steps over a value that cannot be used, and warns of it. Always false.</summary>
    public bool Reject(string expected)
    {
        Warn(expected);
        Skip();
        return false;
    }

    /// <summary>Warns of a value already stepped over. Always false.</summary>
    public bool Warn(string expected)
    {
        Warnings.Add($"{Member}, near byte {Position}: expected {expected}");
        return false;
    }

    /// <summary>Whether the next value is an object that opens with one of the dialect's own "$" members.</summary>
    public bool OpensWithReservedMember() => Peek() == '{' && Rest[1..].TrimStart(" \t\r\n"u8).StartsWith("\"$"u8);

    /// <summary>Looks ahead into the next object for a member; gives the position of its value.</summary>
    public int? FindMember(ReadOnlySpan<byte> wanted)
    {
        var (start, found) = (Position, default(int?));
        Enter('{');
        for (var index = 0; NextMember(index, out var name); index++)
        {
            if (name.SequenceEqual(wanted))
                found = Position;
            Skip();
        }

        Position = start;
        return found;
    }

    /// <summary>The text of a "$" member whose value stands at the position; empty if it is no text.</summary>
    public string TagAt(int position)
    {
        var start = Position;
        Position = position;
        var tag = Peek() == '"' ? Unescape(RawString()) : "";
        Position = start;
        return tag;
    }

    public void Remember(string id, object value) => objectsById[id] = value;

    public object? Recall(string id) => objectsById.GetValueOrDefault(id);

    public void ExpectEnd()
    {
        SkipSpace();
        if (Position < file.Length)
            throw Fault("more follows the record");
    }

    public SaveFormatException Fault(string problem) => new($"{Member}, near byte {Position}: {problem}");

    bool Next(int index, char closing)
    {
        if (Peek() == closing)
        {
            Position++;
            depth--;
            return false;
        }

        if (index > 0)
            Expect(',');
        return true;
    }

    void Expect(char token)
    {
        if (Peek() != token)
            throw Fault($"'{token}' was expected");
        Position++;
    }

    void SkipSpace()
    {
        var text = file.Span;
        while (Position < text.Length && text[Position] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            Position++;
    }

    ReadOnlySpan<byte> Word()
    {
        SkipSpace();
        return Rest.IndexOfAnyExcept(WordBytes) is >= 0 and var length ? Rest[..length] : Rest;
    }

    char TakeEscape(ref ReadOnlySpan<byte> raw)
    {
        if (StringEscapes.Letters.IndexOf(raw[0]) is >= 0 and var known)
        {
            raw = raw[1..];
            return StringEscapes.Characters[known];
        }

        if (raw is not [(byte)'u', _, _, _, _, ..]
            || !ushort.TryParse(raw[1..5], NumberStyles.AllowHexSpecifier, null, out var code))
            throw Fault("a text holds an unknown escape");

        raw = raw[5..];
        return (char)code;
    }
}

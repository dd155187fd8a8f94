/*
 * Pairs a write delegate with a read delegate for each scalar type, picked by type name in For. A
 * read delegate answers null for a token it cannot use; TryRead then rewinds, has the reader warn
 * and skip the value, and leaves the caller's value as it was. Texts and whole numbers also carry
 * a Key delegate, through which ParseKey turns a name into a value of their type.
 */
using System.Buffers.Text;
using System.Globalization;

namespace Yelvo.Core.Saving.Format;

/// <summary>Flags, numbers, texts, timestamps and time spans.</summary>
sealed class ScalarConverter(Action<SaveWriter, object> write, Func<SaveReader, object?> read, string expected)
    : AConverter
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// Left null for flags, floating numbers, times and time spans, so ParseKey gives null for
    /// them.
    /// </summary>
    Func<string, object?>? Key { get; init; }

    public override bool IsText => ParseKey("") is string;

    /// <summary>Null for a type that is no scalar.</summary>
    public static ScalarConverter? For(Type type) => type.Name switch
    {
        nameof(Boolean) => new((writer, value) => writer.Raw((bool)value ? "true"u8 : "false"u8), ReadFlag, "a flag"),
        nameof(Int32) => Integer<int>(),
        nameof(UInt32) => Integer<uint>(),
        nameof(Int64) => Integer<long>(),
        nameof(Single) => Floating<float>("G7"),
        nameof(Double) => Floating<double>("G15"),
        nameof(String) => new((writer, value) => writer.String((string)value), ReadText, "a text") { Key = key => key },
        nameof(DateTimeOffset) => new((writer, value) => writer.Quoted((DateTimeOffset)value, "O"), ReadTime, "a time"),
        nameof(TimeSpan) => new((writer, value) => writer.Quoted((TimeSpan)value, "c"), ReadSpan, "a time span"),
        _ => null,
    };

    public override bool TryRead(SaveReader reader, ref object? value)
    {
        // A read delegate may consume its token and still give null, as an int does with
        // 3000000000.
        var start = reader.Position;
        // A boxed false or 0 is not null, so it counts as a result.
        if (read(reader) is { } result)
        {
            value = result;
            return true;
        }

        // Reject skips one whole value, so it has to start in front of the refused one and not
        // behind it.
        reader.Position = start;
        return reader.Reject(expected);
    }

    public override object? ParseKey(string name) => Key?.Invoke(name);

    protected override void WriteValue(SaveWriter writer, object value) => write(writer, value);

    static ScalarConverter Integer<T>() where T : struct, IBinaryInteger<T> =>
        new((writer, value) => writer.Formatted((T)value), ReadInteger<T>, "a whole number")
        {
            Key = name => T.TryParse(name, Invariant, out var key) ? key : null,
        };

    static ScalarConverter Floating<T>(string format) where T : struct, INumberBase<T> => new(
        (writer, value) => writer.Floating((T)value, format),
        reader => reader.TakeNumber<T>(out var number) ? number : null,
        "a number");

    static object? ReadFlag(SaveReader reader) =>
        reader.TakeWord("true"u8) ? true : reader.TakeWord("false"u8) ? false : null;

    static object? ReadInteger<T>(SaveReader reader) where T : struct, IBinaryInteger<T>
    {
        if (reader.TakeNumber<T>(out var whole))
            return whole;
        if (!reader.TakeNumber<double>(out var floating))
            return null;

        // Rounding goes to the even neighbour, so 2.5 is kept as 2. For an int, 3000000000
        // saturates to 2147483647, which no longer equals the rounded number, so the result is
        // null. NaN equals nothing and gives null too.
        whole = T.CreateSaturating(Math.Round(floating));
        return double.CreateChecked(whole) == Math.Round(floating) ? whole : null;
    }

    static string? ReadText(SaveReader reader) => reader.Peek() == '"' ? reader.Unescape(reader.RawString()) : null;

    static object? ReadTime(SaveReader reader)
    {
        if (reader.Peek() != '"')
            return null;

        var text = reader.RawString();
        // The "O" form that the writer prints is parsed straight from the bytes, and must use up
        // the whole text. Other forms, and texts with escapes, go to the general parser.
        var isAsWritten = Utf8Parser.TryParse(text, out DateTimeOffset time, out var used, 'O') && used == text.Length;
        return isAsWritten || DateTimeOffset.TryParse(reader.Unescape(text), Invariant, out time) ? time : null;
    }

    /// <summary>
    /// ReadText gives null for a token that is no text, and TryParse answers false to that.
    /// </summary>
    static object? ReadSpan(SaveReader reader) =>
        TimeSpan.TryParse(ReadText(reader), Invariant, out var span) ? span : null;
}

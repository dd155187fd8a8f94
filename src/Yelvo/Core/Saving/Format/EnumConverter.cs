/*
 * Stores enumeration values by member name, both as plain values and as map keys.
 */
namespace Yelvo.Core.Saving.Format;

/// <summary>Enumerations, which are stored by name.</summary>
sealed class EnumConverter(Type type) : AConverter
{
    public override bool IsText => true;

    public override bool TryRead(SaveReader reader, ref object? value)
    {
        if (reader.Peek() != '"')
            return reader.Reject($"a {type.Name}");
        // Warn rather than Reject, because the string has already been consumed by now.
        if (ParseKey(reader.Unescape(reader.RawString())) is not { } member)
            return reader.Warn($"a {type.Name}");

        value = member;
        return true;
    }

    /// <summary>
    /// The check keeps out numeric text such as "3", which Enum.Parse alone would accept, and
    /// unknown names, on which it would throw.
    /// </summary>
    public override object? ParseKey(string name) => Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null;

    protected override void WriteValue(SaveWriter writer, object value)
    {
        if (!Enum.IsDefined(type, value))
            writer.Warnings.Add($"{type.Name} has no member {value}");
        writer.String(value.ToString());
    }
}

/*
 * Writes dictionaries in one of two JSON forms and reads both, ReadMember taking the object form
 * and ReadPair the array form. Entries from the file are set over those present, so keys that the
 * file lacks survive and a repeated key keeps its last value.
 */
using System.Collections;

namespace Yelvo.Core.Saving.Format;

/// <summary>
/// Maps: an object when the keys are texts or there are none, otherwise an array of Key and Value pairs. Either form
/// is read, over the entries that the map already has.
/// </summary>
sealed class MapConverter(Type type, AConverter keys, AConverter values) : AObjectConverter(type)
{
    protected override void WriteBody(SaveWriter writer, object value)
    {
        var map = (IDictionary)value;
        // A map from 3 to 5 with number keys becomes [{"Key":3,"Value":5}], since a JSON member
        // name must be a string. An empty one is written as {} whatever its keys.
        var asPairs = !keys.IsText && map.Count > 0;
        writer.Raw(asPairs ? '[' : '{');
        foreach (DictionaryEntry entry in map)
        {
            writer.Separate();
            writer.Raw(asPairs ? "{\"Key\":"u8 : ""u8);
            keys.Write(writer, entry.Key);
            writer.Raw(asPairs ? ",\"Value\":"u8 : ":"u8);
            values.Write(writer, entry.Value);
            writer.Raw(asPairs ? "}"u8 : ""u8);
        }

        writer.Raw(asPairs ? ']' : '}');
    }

    protected override bool TryReadBody(SaveReader reader, ref object? value)
    {
        // The file decides the form, not the key type, so the {} of an empty map with number keys
        // is read too.
        var asPairs = reader.Peek() == '[';
        if (!reader.Enter(asPairs ? '[' : '{'))
            return false;

        var map = (IDictionary)(value ??= Activator.CreateInstance(Declared)!);
        if (asPairs)
        {
            for (var index = 0; reader.NextElement(index); index++)
                ReadPair(reader, map);
        }
        else
        {
            for (var index = 0; reader.NextMember(index, out var name); index++)
                ReadMember(reader, name, map);
        }

        return true;
    }

    void ReadMember(SaveReader reader, ReadOnlySpan<byte> name, IDictionary map)
    {
        // The entry starts as null, so a value is read afresh and replaces the old one rather than
        // filling it.
        var (text, entry) = (reader.Unescape(name), default(object));
        // These names are the format's own and are not taken as keys, even in a map with text
        // keys.
        if (text is "$ref" or "$id" or "$type" or "$version" or "$content")
            SkipMember(reader, name, map);
        else if (keys.ParseKey(text) is not { } key)
            reader.Reject("a known key");
        else if (values.TryRead(reader, ref entry))
            map[key] = entry;
    }

    void ReadPair(SaveReader reader, IDictionary map)
    {
        if (!reader.Enter('{'))
            return;

        // Key and Value may come in either order, so both are held until the pair has been read to
        // its end.
        object? key = null, entry = null;
        for (var index = 0; reader.NextMember(index, out var name); index++)
        {
            if (name.SequenceEqual("Key"u8))
                keys.TryRead(reader, ref key);
            else if (name.SequenceEqual("Value"u8))
                values.TryRead(reader, ref entry);
            else
                reader.Skip();
        }

        // The pair is already consumed, hence Warn. One that lacks either half, or whose value is
        // null, is dropped and reading goes on with the next.
        if (key is null || entry is null)
            reader.Warn("a key and a value");
        else
            map[key] = entry;
    }
}

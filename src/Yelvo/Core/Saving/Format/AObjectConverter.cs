namespace Yelvo.Core.Saving.Format;

/// <summary>
/// Records, lists and maps. One that is reached twice is written once, with an "$id", and as a "$ref" after that;
/// arrays and value records have no identity and are always written out.
/// </summary>
abstract class AObjectConverter(Type type) : AConverter
{
    readonly bool hasIdentity = type is { IsValueType: false, IsArray: false };

    public override bool ReadsInPlace => true;

    protected Type Declared => type;

    public sealed override bool TryRead(SaveReader reader, ref object? value)
    {
        if (reader.OpensWithReservedMember())
        {
            if (reader.FindMember("$ref"u8) is { } reference)
                return TryResolve(reader, reader.TagAt(reference), ref value);
            if (reader.FindMember("$content"u8) is { } content)
                return TryUnwrap(reader, content, ref value);
        }

        return TryReadBody(reader, ref value);
    }

    protected sealed override void WriteValue(SaveWriter writer, object value)
    {
        if (!hasIdentity)
        {
            WriteBody(writer, value);
        }
        else if (writer.BeginObject(value, out var number))
        {
            var start = writer.Length;
            WriteBody(writer, value);
            writer.EndObject(number, start);
        }
    }

    protected abstract void WriteBody(SaveWriter writer, object value);

    protected abstract bool TryReadBody(SaveReader reader, ref object? value);

    /// <summary>Steps over a member that holds no data, noting the object's "$id" if that is what it is.</summary>
    protected static void SkipMember(SaveReader reader, ReadOnlySpan<byte> name, object owner)
    {
        if (name.SequenceEqual("$id"u8))
            reader.Remember(reader.TagAt(reader.Position), owner);
        reader.Skip();
    }

    bool TryResolve(SaveReader reader, string id, ref object? value)
    {
        var target = reader.Recall(id);
        if (!type.IsInstanceOfType(target))
            return reader.Reject("a reference to an earlier object of the same kind");

        reader.Skip();
        value = target;
        return true;
    }

    bool TryUnwrap(SaveReader reader, int content, ref object? value)
    {
        var (wrapper, id) = (reader.Position, reader.FindMember("$id"u8));
        reader.Position = content;
        var read = TryReadBody(reader, ref value);
        if (read && id is { } position)
            reader.Remember(reader.TagAt(position), value!);

        reader.Position = wrapper;
        reader.Skip();
        return read;
    }
}

using System.Reflection;
using System.Text;

namespace Yelvo.Core.Saving.Format;

/// <summary>One stored property of a record.</summary>
sealed class SavedMember(PropertyInfo property, string name)
{
    readonly byte[] label = Encoding.ASCII.GetBytes($"\"{name}\":");
    readonly string path = $"{property.DeclaringType!.Name}.{name}";
    readonly AConverter converter = Converters.For(property.PropertyType);
    readonly MethodInvoker getter = MethodInvoker.Create(property.GetMethod!);
    readonly MethodInvoker setter = MethodInvoker.Create(property.SetMethod!);

    /// <summary>A type's stored members in written order: its own as declared, then those of its base.</summary>
    public static SavedMember[] AllOf(Type type)
    {
        if (type == typeof(object) || type == typeof(ValueType))
            return [];

        if (type == typeof(Color))
            return [Channel("R"), Channel("G"), Channel("B"), Channel("A")];

        var own = type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(property => property.IsDefined(typeof(SavedAttribute)))
            .OrderBy(property => property.MetadataToken)
            .Select(property => new SavedMember(property, property.Name));
        return [.. own, .. AllOf(type.BaseType!)];
    }

    public bool IsCalled(ReadOnlySpan<byte> candidate) => candidate.SequenceEqual(label.AsSpan(1..^2));

    public void Write(SaveWriter writer, object record)
    {
        writer.Raw(label);
        converter.Write(writer, getter.Invoke(record));
    }

    /// <summary>A value that cannot be read leaves the member as it was, and so does a null.</summary>
    public void Read(SaveReader reader, object record)
    {
        reader.Member = path;
        if (reader.TakeWord("null"u8))
        {
            if (getter.Invoke(record) is not null)
                reader.Warn("a value, not null");
            return;
        }

        var value = converter.ReadsInPlace ? getter.Invoke(record) : null;
        if (converter.TryRead(reader, ref value))
            setter.Invoke(record, value);
    }

    // The platform's colour knows nothing of saves, so its members are listed here.
    static SavedMember Channel(string name) => new(typeof(Color).GetProperty(name)!, name.ToLowerInvariant());
}

/*
 * Picks a converter by the shape of the declared type and keeps it for the whole process. Creating
 * one for a list or map also creates those for its contents.
 */
using System.Collections.Concurrent;

namespace Yelvo.Core.Saving.Format;

/// <summary>Finds the converter for a declared type.</summary>
[ProcessWide]
static class Converters
{
    /// <summary>
    /// Converters are shared between threads and saves, so they must keep no state from a single
    /// read or write.
    /// </summary>
    static readonly ConcurrentDictionary<Type, AConverter> Known = [];

    public static AConverter For(Type type) => Known.GetOrAdd(type, Create);

    public static RecordConverter ForRecord(Type type) => (RecordConverter)For(type);

    /// <summary>
    /// Order matters: the record case takes whatever no earlier case claimed.
    /// </summary>
    static AConverter Create(Type type) => type switch
    {
        { IsEnum: true } => new EnumConverter(type),
        { IsArray: true } => new ListConverter(type, type.GetElementType()!),
        { GenericTypeArguments: [var element] } => new ListConverter(type, element),
        { GenericTypeArguments: [var key, var value] } => new MapConverter(type, For(key), For(value)),
        _ => ScalarConverter.For(type) ?? (AConverter)new RecordConverter(type),
    };
}

/*
 * Writes lists and arrays as JSON arrays and reads them back through the element type's converter.
 * Arrays are built afresh, while an existing list is kept and filled in place by Fill.
 */
using System.Collections;

namespace Yelvo.Core.Saving.Format;

/// <summary>Lists, which a file fills by position, and arrays, which it replaces.</summary>
sealed class ListConverter(Type type, Type elementType) : AObjectConverter(type)
{
    readonly AConverter elements = Converters.For(elementType);

    protected override void WriteBody(SaveWriter writer, object value)
    {
        var list = (IList)value;
        writer.Raw('[');
        for (var index = 0; index < list.Count; index++)
        {
            writer.Separate();
            elements.Write(writer, list[index]);
        }

        writer.Raw(']');
    }

    protected override bool TryReadBody(SaveReader reader, ref object? value)
    {
        if (!reader.Enter('['))
            return false;

        if (Declared.IsArray)
        {
            var read = new ArrayList();
            Fill(reader, read);
            value = read.ToArray(elementType);
        }
        else
        {
            Fill(reader, (IList)(value ??= Activator.CreateInstance(Declared)!));
        }

        return true;
    }

    void Fill(SaveReader reader, IList list)
    {
        var (member, existing) = (reader.Member, list.Count);
        for (var index = 0; reader.NextElement(index); index++)
        {
            // Reading a nested element can change the reader's member, so it is set back for each
            // one.
            reader.Member = member;
            var element = index < existing ? list[index] : null;
            // An unusable element leaves an existing slot as it was and is otherwise left out: [1,
            // bad, 3] read into an empty list gives [1, 3]. Existing elements beyond the file's
            // length stay.
            if (!elements.TryRead(reader, ref element))
                continue;

            if (index < existing)
                list[index] = element;
            else
                list.Add(element);
        }
    }
}

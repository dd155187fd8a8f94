namespace Yelvo.Core.Saving.Format;

/// <summary>Records: an object of the type's saved members, and a "$type" where a derived kind stands.</summary>
sealed class RecordConverter(Type type) : AObjectConverter(type)
{
    readonly SavedMember[] members = SavedMember.AllOf(type);
    readonly bool hasDerivedKinds = !type.IsSealed;

    public void WriteMembers(SaveWriter writer, object record)
    {
        foreach (var member in members)
        {
            writer.Separate();
            member.Write(writer, record);
        }
    }

    /// <summary>Reads the members of an object that the reader has entered, and steps out of it.</summary>
    public Outcome ReadMembers(SaveReader reader, object record)
    {
        var outcome = new Outcome();
        for (var index = 0; reader.NextMember(index, out var name); index++)
        {
            if (Find(name, expectedAt: index) is { } member)
            {
                member.Read(reader, record);
                outcome.KnownMembers++;
                continue;
            }

            if (name.SequenceEqual("$version"u8))
                outcome.Version = reader.TagAt(reader.Position);
            outcome.IsTagged |= name.SequenceEqual("$type"u8);
            SkipMember(reader, name, record);
        }

        return outcome;
    }

    protected override void WriteBody(SaveWriter writer, object value)
    {
        var kind = value.GetType();
        writer.Raw('{');
        ConverterOf(kind).WriteMembers(writer, value);
        if (kind != Declared)
        {
            writer.Separate();
            writer.Raw("\"$type\":"u8);
            writer.String(TypeTags.TagOf(kind));
        }

        writer.Raw('}');
    }

    protected override bool TryReadBody(SaveReader reader, ref object? value)
    {
        // The tag comes last. Looking ahead for it is slow, so the thousands of journal entries, which are made
        // afresh and can simply be dropped, are checked only once they are read.
        var kind = Declared;
        if ((hasDerivedKinds || value is not null) && reader.Peek() == '{' && reader.FindMember("$type"u8) is { } tag)
            kind = TypeTags.KindOf(reader.TagAt(tag));
        if (kind != Declared && !Declared.IsAssignableFrom(kind))
            return reader.Reject($"a kind of {Declared.Name}");
        if (!reader.Enter('{'))
            return false;

        var record = value?.GetType() == kind ? value! : Activator.CreateInstance(kind, nonPublic: true)!;
        if (ConverterOf(kind).ReadMembers(reader, record).IsTagged && kind == Declared)
            return reader.Warn($"a kind of {Declared.Name}");

        value = record;
        return true;
    }

    RecordConverter ConverterOf(Type kind) => kind == Declared ? this : Converters.ForRecord(kind);

    // Files list their members in our order, so the first guess is nearly always right.
    SavedMember? Find(ReadOnlySpan<byte> name, int expectedAt)
    {
        if (expectedAt < members.Length && members[expectedAt].IsCalled(name))
            return members[expectedAt];

        foreach (var member in members)
        {
            if (member.IsCalled(name))
                return member;
        }

        return null;
    }

    /// <summary>What an object said of itself, beside its data.</summary>
    public record struct Outcome(int KnownMembers, string? Version, bool IsTagged);
}

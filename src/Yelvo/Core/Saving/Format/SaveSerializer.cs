using System.Text;
using System.Text.RegularExpressions;
using System.Text.Unicode;
using Yelvo.Core.Saving.Migrations;

namespace Yelvo.Core.Saving.Format;

/// <summary>Turns the save record into the bytes of its file, and files of any model back into the record.</summary>
public sealed partial class SaveSerializer
{
    public const string CurrentVersion = "YelvoSave1.4";

    readonly SaveWriter writer = new();

    /// <summary>What was odd about the last record written.</summary>
    public IReadOnlyList<string> WriteWarnings => writer.Warnings;

    /// <summary>The file's bytes, which are good until the next write.</summary>
    /// <exception cref="SaveFormatException">The record holds something that the format cannot name.</exception>
    public ReadOnlyMemory<byte> Write(SaveDataState save)
    {
        writer.Reset();
        WriteRoot(save);
        if (writer.FoundSharedObjects)
        {
            writer.Rewind();
            WriteRoot(save);
        }

        return writer.Written;
    }

    /// <exception cref="SaveFormatException">The file is no JSON object, or is of an unknown model.</exception>
    public SaveReadResult Read(ReadOnlyMemory<byte> file)
    {
        // The version comes last. Nearly every file is current, so it is read as such and read again if it is not.
        var save = new SaveDataState();
        var (outcome, warnings) = ReadRoot(file, save);
        var isText = Utf8.IsValid(file.Span);
        if (outcome.Version is null or CurrentVersion)
            return new(save, outcome.KnownMembers > 0, warnings) { HasUnreadableCharacters = !isText };

        var older = ALegacySave.ForVersion(outcome.Version) ?? throw NoMigrationFrom(outcome.Version);
        (outcome, warnings) = ReadRoot(file, older);
        return new(older.Migrate(), outcome.KnownMembers > 0, warnings) { HasUnreadableCharacters = !isText };
    }

    void WriteRoot(SaveDataState save)
    {
        writer.BeginObject(save, out _);
        writer.Raw('{');
        Converters.ForRecord(typeof(SaveDataState)).WriteMembers(writer, save);
        writer.Raw(",\"$version\":"u8);
        writer.String(CurrentVersion);
        writer.Raw('}');
    }

    static (RecordConverter.Outcome, List<string>) ReadRoot(ReadOnlyMemory<byte> file, object root)
    {
        // A backup that has been through a text editor may have gained a byte-order mark.
        var mark = Encoding.UTF8.Preamble;
        var reader = new SaveReader(file) { Position = file.Span.StartsWith(mark) ? mark.Length : 0 };
        if (!reader.Enter('{'))
            throw reader.Fault("the file holds no object");

        var outcome = Converters.ForRecord(root.GetType()).ReadMembers(reader, root);
        reader.ExpectEnd();
        return (outcome, reader.Warnings);
    }

    static SaveFormatException NoMigrationFrom(string version) => new(
        $"There is no migration from {(VersionName().IsMatch(version) ? version : "the file's version")} " +
        $"to {CurrentVersion}");

    [GeneratedRegex(@"^YelvoSave[0-9.]{1,12}$")]
    private static partial Regex VersionName();
}

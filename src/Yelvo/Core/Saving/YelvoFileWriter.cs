using System.Text;
using Yelvo.Platform.Storage;

namespace Yelvo.Core.Saving;

/// <summary>
/// The one writer of the game's text files. Each call replaces the file whole and says whether it did; a failure is
/// logged and leaves the old file as it was.
/// </summary>
public static class YelvoFileWriter
{
    // Nothing we store is shorter than "{}", so anything less is a fault that would wipe a good file.
    const int ShortestFile = 2;

    const ulong MaxBlockSize = 8200;
    const ulong StringOverhead = 18;

    /// <summary>Whether the last write failed because its folder may not be written to, rather than for room.</summary>
    public static bool WasLastWriteRefused { get; private set; }

    /// <summary>Bytes enough for the text at two a character, with a block to spare.</summary>
    // Nothing in the game calls this yet; it is one of the file writer's operations.
    public static ulong GetSafeStringSize(string s) => sizeof(char) * (ulong)s.Length + StringOverhead + MaxBlockSize;

    public static bool WriteAllText(string path, string? contents, string dataDescription) =>
        IsLongEnough(contents?.Length ?? 0, path, dataDescription)
        && WriteAllBytes(path, Encoding.UTF8.GetBytes(contents!), dataDescription);

    public static bool WriteAllBytes(string path, ReadOnlyMemory<byte> contents, string dataDescription) =>
        IsLongEnough(contents.Length, path, dataDescription)
        && Attempt(() => AtomicFile.WriteAllBytes(path, contents), path, dataDescription);

    public static bool Copy(string source, string path, string dataDescription) =>
        Attempt(() => AtomicFile.WriteAllBytes(path, File.ReadAllBytes(source)), path, dataDescription);

    /// <summary>Null, with an error in the log, when the file cannot be read.</summary>
    public static string? ReadAllText(string path, string dataDescription)
    {
        string? text = null;
        Attempt(() => text = File.ReadAllText(path), path, dataDescription, "read");
        return text;
    }

    public static bool Delete(string path, string dataDescription) =>
        Attempt(() => File.Delete(path), path, dataDescription, "delete");

    static bool IsLongEnough(int length, string path, string dataDescription)
    {
        if (length < ShortestFile)
            Log.Error($"File length of {length} is < 2, not writing file {path} with data {dataDescription}");
        return length >= ShortestFile;
    }

    static bool Attempt(Action action, string path, string dataDescription, string verb = "write")
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Error($"Failed to {verb} {dataDescription} at {path}: {exception.Message}");
            if (verb == "write")
                WasLastWriteRefused = exception.IsWriteRefused();
            return false;
        }
    }
}

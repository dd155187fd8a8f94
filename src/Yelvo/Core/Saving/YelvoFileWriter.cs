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

    public static bool WriteAllText(string path, string? contents, string dataDescription) =>
        IsLongEnough(contents?.Length ?? 0, path, dataDescription)
        && WriteAllBytes(path, Encoding.UTF8.GetBytes(contents!), dataDescription);

    public static bool WriteAllBytes(string path, ReadOnlyMemory<byte> contents, string dataDescription) =>
        IsLongEnough(contents.Length, path, dataDescription)
        && Attempt(() => AtomicFile.WriteAllBytes(path, contents), path, dataDescription);

    public static bool Copy(string source, string path, string dataDescription) =>
        Attempt(() => AtomicFile.WriteAllBytes(path, File.ReadAllBytes(source)), path, dataDescription);

    static bool IsLongEnough(int length, string path, string dataDescription)
    {
        if (length < ShortestFile)
            Log.Error($"File length of {length} is < 2, not writing file {path} with data {dataDescription}");
        return length >= ShortestFile;
    }

    static bool Attempt(Action write, string path, string dataDescription)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Error($"Failed to write {dataDescription} to {path}: {exception.Message}");
            return false;
        }
    }
}

namespace Yelvo.Platform.Storage;

/// <summary>A file's next content, written beside it. Unless it is committed, it leaves no trace.</summary>
sealed class FileDraft : IDisposable
{
    readonly string target;
    readonly FileStream file;

    public FileDraft(string path)
    {
        target = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);

        // One name for each target, so that drafts left by crashes do not pile up. Unbuffered, so that closing
        // has nothing left to write and cannot fail on a full disk.
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        file = new FileStream(target + ".draft", options);
    }

    public Stream Stream => file;

    public void Commit()
    {
        file.Flush(flushToDisk: true);
        file.Dispose();
        File.Move(file.Name, target, overwrite: true);
    }

    public void Dispose()
    {
        file.Dispose();
        File.Delete(file.Name);
    }
}

namespace Yelvo.Platform.Storage;

/// <summary>
/// Keeps a second copy of the game out of a data folder, where the two would overwrite each other's saves.
/// The system lets go of the lock when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Makes and locks the folder; null when another copy holds it. Other file faults are thrown.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        DataFolder.Create(folder);
        var path = Path.Join(folder, "lock");
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            return new(new FileStream(path, options));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}

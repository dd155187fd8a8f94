namespace Yelvo.Platform.Storage;

/// <summary>The one folder where everything of the player's is kept. Only its owner may read it.</summary>
public static class DataFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    static string? root;

    public static string Root => root ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>The bytes that may still be written to the folder's disk.</summary>
    public static long FreeBytes => new DriveInfo(Root).AvailableFreeSpace;

    /// <summary>The full path of a file or folder inside the data folder.</summary>
    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public static string PathOf(params ReadOnlySpan<string> names)
    {
        var path = Path.GetFullPath(Path.Join(Root, Path.Join(names)));
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException("The name leads out of the data folder.", nameof(names));
    }

    /// <summary>Makes the folder when it is missing, and closes it to other users.</summary>
    internal static void Create(string path)
    {
        var folder = Directory.CreateDirectory(path);

        // On Windows the user's application-data folder is private already.
        if (OperatingSystem.IsWindows() || (folder.UnixFileMode & ~OwnerOnly) == 0)
            return;

        // A folder that is shared by design, such as /tmp, is not ours to close.
        if (folder.UnixFileMode.HasFlag(UnixFileMode.StickyBit))
            return;

        try
        {
            folder.UnixFileMode &= OwnerOnly;
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Warning($"The data folder could not be made private: {exception.Message}");
        }
    }

    internal static void Open(string path)
    {
        Create(path);
        root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
    }
}

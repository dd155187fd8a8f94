namespace Yelvo.Platform.Storage;

public static class FileFaults
{
    /// <summary>Whether the disk refused (full, read-only, missing, in use), as against a fault in the code.</summary>
    public static bool IsFileFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}

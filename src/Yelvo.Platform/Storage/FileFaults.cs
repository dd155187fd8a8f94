namespace Yelvo.Platform.Storage;

public static class FileFaults
{
    // The numbers that the system gives a refused write, which .NET passes on as the fault's result.
    const int ReadOnlyFileSystem = 30;
    const int WriteProtectedDisk = unchecked((int)0x80070013);

    /// <summary>Whether the disk refused (full, read-only, missing, in use), as against a fault in the code.</summary>
    public static bool IsFileFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the place may not be written to at all: read-only, or not the user's; not when full.</summary>
    public static bool IsWriteRefused(this Exception exception) => exception
        is UnauthorizedAccessException
        or IOException { HResult: ReadOnlyFileSystem or WriteProtectedDisk };
}

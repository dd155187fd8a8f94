/*
 * Finds the repository by climbing from the test program's folder until one holds Yelvo.slnx, and
 * resolves relative paths against it.
 */
namespace Yelvo.Desktop.Tests;

/// <summary>The files of the repository that the tests were built from.</summary>
static class Repository
{
    static readonly string Root = Find();

    public static string PathOf(string relativePath) => Path.GetFullPath(Path.Join(Root, relativePath));

    static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "Yelvo.slnx")))
                return folder.FullName;
        }
        // Reached when even the drive's root folder lacks the solution file.
        throw new DirectoryNotFoundException($"No repository holds {AppContext.BaseDirectory}");
    }
}

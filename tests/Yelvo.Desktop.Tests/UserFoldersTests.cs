
/*
 * Checks where the game keeps its data and its cache on each desktop system. The folders are
 * made-up values passed in, so every system's layout is tested on whichever one runs the tests.
 */
namespace Yelvo.Desktop.Tests;

public class UserFoldersTests
{
    // As each system lays out a user's folders, written with forward slashes to be read on any of them.
    static readonly UserFolders Windows =
        new("C:/Users/ada/AppData/Local", "C:/Users/ada", "C:/Users/ada/AppData/Local/Temp/", CacheHome: null);
    static readonly UserFolders Linux = new("/home/ada/.local/share", "/home/ada", "/tmp/", CacheHome: null);
    static readonly UserFolders Mac =
        new("/Users/ada/Library/Application Support", "/Users/ada", "/var/folders/x/T/", CacheHome: null);

    /// <summary>
    /// Each row gives the folders, the system, then the expected data and cache paths. The two
    /// Linux rows differ in CacheHome: when set it replaces the .cache folder under the home
    /// folder.
    /// </summary>
    public static TheoryData<UserFolders, DesktopSystem, string, string> Systems => new()
    {
        { Windows, DesktopSystem.Windows, "C:/Users/ada/AppData/Local/Yelvo", "C:/Users/ada/AppData/Local/Temp/Yelvo" },
        { Linux, DesktopSystem.Linux, "/home/ada/.local/share/Yelvo", "/home/ada/.cache/yelvo" },
        { Linux with { CacheHome = "/scratch" }, DesktopSystem.Linux, "/home/ada/.local/share/Yelvo", "/scratch/yelvo" },
        { Mac, DesktopSystem.MacOS, "/Users/ada/Library/Application Support/Yelvo", "/Users/ada/Library/Caches/Yelvo" },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void The_cache_is_kept_apart_from_the_players_data(
        UserFolders folders, DesktopSystem system, string data, string cache)
    {
        Assert.Equal(data, folders.Data);
        Assert.Equal(cache, folders.CacheOn(system));
        // A path that starts by climbing out lies outside the data folder. In the Windows row the
        // result is ../Temp/Yelvo; a cache inside the data folder would give a path without the
        // leading dots.
        var fromData = Path.GetRelativePath(folders.Data, cache);
        Assert.True(fromData.StartsWith("..", StringComparison.Ordinal), $"{cache} lies inside {folders.Data}");
    }
}

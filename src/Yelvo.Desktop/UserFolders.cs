namespace Yelvo.Desktop;

/// <summary>
/// Where the game keeps the player's things, and apart from them the notes of its own that may be deleted at any
/// time, in the places each system keeps such things.
/// </summary>
/// <param name="LocalData">The user's folder for data that stays on this computer.</param>
/// <param name="Home">The user's home folder.</param>
/// <param name="Temporary">Windows's folder for the user's temporary files, which its disk clean-up empties.</param>
/// <param name="CacheHome">Where the user has asked for caches to go (Linux), if anywhere.</param>
public readonly record struct UserFolders(string LocalData, string Home, string Temporary, string? CacheHome)
{
    public static UserFolders OfThisUser => new(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
        Path.GetTempPath(),
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } set ? set : null);

    // The local folder, because a save that roams could be open on two computers at once.
    public string Data => Path.Join(LocalData, "Yelvo");

    /// <summary>
    /// Never inside <see cref="Data"/>: it holds nothing of the player's, so backing up the data folder need not carry
    /// it, and clearing caches must not reach into the player's folder. Windows has no folder for caches of its own,
    /// and the local one holds the data folder, so there it is among the temporary files.
    /// </summary>
    public string CacheOn(DesktopSystem system) => system switch
    {
        DesktopSystem.Windows => Path.Join(Temporary, "Yelvo"),
        DesktopSystem.MacOS => Path.Join(Home, "Library", "Caches", "Yelvo"),
        _ => Path.Join(CacheHome ?? Path.Join(Home, ".cache"), "yelvo"),
    };

    public string Cache => CacheOn(
        OperatingSystem.IsWindows() ? DesktopSystem.Windows
        : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS
        : DesktopSystem.Linux);
}

public enum DesktopSystem
{
    Linux,
    Windows,
    MacOS,
}

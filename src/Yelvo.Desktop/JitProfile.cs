using System.Reflection;
using System.Runtime;
using Yelvo.Platform.Storage;

namespace Yelvo.Desktop;

/// <summary>
/// Has the runtime note which methods it compiles while the game is played, and compile those again on a spare core
/// as soon as the game next starts, so that a screen's code is ready before the screen first opens. The notes are
/// kept in the user's cache folder, as a graphics driver keeps its compiled shaders.
/// </summary>
static class JitProfile
{
    static string Folder
    {
        get
        {
            var local = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            if (OperatingSystem.IsWindows())
                return Path.Join(local, "Yelvo", "Cache");

            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (OperatingSystem.IsMacOS())
                return Path.Join(home, "Library", "Caches", "Yelvo");

            var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } set
                ? set
                : Path.Join(home, ".cache");
            return Path.Join(cache, "yelvo");
        }
    }

    /// <summary>Written when the process ends. Without it the game is only slower the first time a screen opens.</summary>
    public static void Start()
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(Folder).FullName);
            ProfileOptimization.StartProfile($"{Assembly.GetEntryAssembly()?.GetName().Name}.jitprofile");
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Info($"No compiled code is noted for the next start: {exception.Message}");
        }
    }
}

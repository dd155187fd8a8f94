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
    /// <summary>The notes of the program that is running.</summary>
    public static string DefaultName => $"{Assembly.GetEntryAssembly()?.GetName().Name}.jitprofile";

    /// <summary>Written when the process ends. Without it the game is only slower the first time a screen opens.</summary>
    public static void Start(string name)
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(UserFolders.OfThisUser.Cache).FullName);
            ProfileOptimization.StartProfile(name);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Info($"No compiled code is noted for the next start: {exception.Message}");
        }
    }
}

/*
 * Checks the name of a minigame, then runs the desktop game straight into it on a temporary
 * folder, which is deleted once the window's run returns.
 */
using Yelvo.Composition;
using Yelvo.Desktop;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Storage;
using Yelvo.Services.Consent;

namespace Yelvo.Tools;

/// <summary>Opens one minigame without the way there, for whoever is working on it.</summary>
static class MinigameCommand
{
    public static int Run(string name)
    {
        // TryParse accepts a number such as 999 as well, so IsDefined has to turn away values
        // without a name.
        if (!Enum.TryParse<MinigameIndex>(name, ignoreCase: true, out var minigame) || !Enum.IsDefined(minigame))
        {
            Console.Error.WriteLine($"The minigames are {string.Join(", ", Enum.GetNames<MinigameIndex>())}.");
            return 2;
        }

        var folder = Directory.CreateTempSubdirectory("yelvo-");
        new DesktopGame(folder.FullName) { Start = () => Start(minigame) }.Run();
        folder.Delete(recursive: true);
        return 0;
    }

    static void Start(MinigameIndex minigame)
    {
        Preferences.SetInt(ComplianceEnforcer.POLICIES_SEEN_KEY, 1);
        Game.StartAlone(minigame);
    }
}

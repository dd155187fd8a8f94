namespace Yelvo.Tests;

// The files that are yet to move to where the layering puts them. Once they have moved, this file goes, the layering's
// fact becomes a plain [Fact], and each file's destination is its path.
public sealed partial class LayeringTests
{
    /// <summary>
    /// Skips the layering's fact while files are yet to move, since it holds the layout they will have. Set
    /// YELVO_LAYERING_NOW to run it anyway and see what is left to do.
    /// </summary>
    sealed class UntilTheFilesMoveAttribute : FactAttribute
    {
        public UntilTheFilesMoveAttribute()
        {
            if (PlannedMoves.Count > 0 && Environment.GetEnvironmentVariable("YELVO_LAYERING_NOW") is null)
                Skip = "The composition's files have not moved yet";
        }
    }

    /// <summary>Today's path of each file yet to move, beside where it goes. A folder ends in a slash.</summary>
    static readonly Dictionary<string, string> PlannedMoves = new()
    {
        ["Game.cs"] = "Composition/Game.cs",
        ["Core/TitleScene.cs"] = "Composition/TitleScene.cs",
        ["Core/Loading/WarmUp.cs"] = "Composition/WarmUp.cs",
        ["Core/Popups/PopupCatalog.cs"] = "Composition/PopupCatalog.cs",
        ["Pet/Screen/PetSceneUISpawner.DevTools.cs"] = "Composition/PetScreenDevTools.cs",
        ["Core/Title/"] = "Composition/Title/",
        ["Core/Title/IntroPopup.cs"] = "Core/Modals/IntroPopup.cs",
        ["Core/Settings/TitleSettingsUI.cs"] = "Composition/Settings/TitleSettingsUI.cs",
        ["Core/Settings/TitleSettingsUI.Layout.cs"] = "Composition/Settings/TitleSettingsUI.Layout.cs",
        ["Core/Settings/SecretsUI.cs"] = "Composition/Settings/SecretsUI.cs",
        ["Core/Settings/SettingsUI.cs"] = "Pet/Settings/SettingsUI.cs",
        ["Core/Settings/SettingsDestinations.cs"] = "Pet/Settings/SettingsDestinations.cs",
        ["Core/Settings/TimePopupUI.cs"] = "Pet/Settings/TimePopupUI.cs",
        ["Core/Settings/TimePopupUI.Layout.cs"] = "Pet/Settings/TimePopupUI.Layout.cs",
        ["Core/Settings/TimeSettingsSectionUI.cs"] = "Pet/Settings/TimeSettingsSectionUI.cs",
        ["Core/Modals/TwoOptionModal.cs"] = "Minigames/Screens/TwoOptionModal.cs",
        ["Core/Modals/TwoOptionPopup.cs"] = "Minigames/Screens/TwoOptionPopup.cs",
        ["Services/ServiceSettings.cs"] = "Core/ServiceSettings.cs",
        ["Services/URLOpener.cs"] = "Core/URLOpener.cs",
        ["DevTools/DebugMGTester.cs"] = "Minigames/Framework/DebugMGTester.cs",
        ["DevTools/DebugModeUIElement.cs"] = "Core/Debugging/DebugModeUIElement.cs",
        ["DevTools/DevBuildOnlyUIElement.cs"] = "Core/Debugging/DevBuildOnlyUIElement.cs",
    };

    static string Destination(string path)
    {
        if (PlannedMoves.TryGetValue(path, out var file))
            return file;

        var folder = path[..(path.LastIndexOf('/') + 1)];
        return PlannedMoves.TryGetValue(folder, out var to) ? to + path[folder.Length..] : path;
    }
}

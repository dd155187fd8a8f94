using Yelvo.Core.Saving;

namespace Yelvo.Pet.Looks;

/// <summary>
/// Puts the packaged patterns to use, and keeps as many outfits in the save as there are default ones.
/// </summary>
public sealed class CustomizationDBInitializer : Component
{
    protected override void OnCreate() => YelvoCustomizationDatabase.Packaged.Initialize();

    protected override void SubToEvents(bool subscribe)
    {
        SaveDataManager.OnSaveDataLoaded -= CheckWardrobeListLength;
        if (subscribe)
            SaveDataManager.OnSaveDataLoaded += CheckWardrobeListLength;
    }

    protected override void OnEnable()
    {
        if (SaveDataManager.SaveDataLoaded)
            CheckWardrobeListLength();
    }

    static void CheckWardrobeListLength()
    {
        var saved = SaveDataManager.Save.lookPresets;
        SaveDataManager.Save.lookPresets =
            [.. DefaultYelvoLooks.Copy().Select((standard, slot) => saved.ElementAtOrDefault(slot) ?? standard)];
    }
}

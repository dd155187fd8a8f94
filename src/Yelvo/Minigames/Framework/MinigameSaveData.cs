using Yelvo.Core.Saving;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.Framework;

/// <summary>What the save remembers of one minigame.</summary>
public sealed class MinigameSaveData
{
    [Saved] public Dictionary<SaveSectionID, MinigameSaveSection> SaveSections { get; set; } = [];
    [Saved] public Dictionary<LocationVariantPair, VolumeSave> VolumeSettings { get; set; } = [];
    [Saved] public SharedMinigameSave? SharedSettings { get; set; }

    static LocationVariantPair CurrentLocation => new(
        LocationManager.Instance.CurrentLocation.LocationIndex,
        LocationManager.Instance.CurrentLocation.LocationVariant);

    /// <summary>The section under the template's key. The template is stored there if there is none.</summary>
    public T GetSave<T>(T newDataTemplate) where T : MinigameSaveSection
    {
        var stored = SaveSections.GetValueOrDefault(newDataTemplate.SaveSectionID);
        if (stored is T section)
            return section;

        // A section of a plainer kind, from an older save, hands its records on.
        (newDataTemplate.TimesPlayed, newDataTemplate.HighScore) = (stored?.TimesPlayed ?? 0, stored?.HighScore ?? 0);
        InsertSaveData(newDataTemplate);
        return newDataTemplate;
    }

    public T GetSharedSave<T>(T newDataTemplate) where T : SharedMinigameSave
    {
        if (SharedSettings is T stored)
            return stored;

        SaveSharedData(newDataTemplate);
        return newDataTemplate;
    }

    /// <summary>The volumes for the place where the pet is.</summary>
    public VolumeSave GetSoundSave()
    {
        if (VolumeSettings.GetValueOrDefault(CurrentLocation) is null)
            InsertVolumeSave(new VolumeSave());
        return VolumeSettings[CurrentLocation];
    }

    /// <summary>Stores the section under its own key, replacing any other of that key.</summary>
    public void InsertSaveData(MinigameSaveSection section) => SaveSections[section.SaveSectionID] = section;

    public void SaveSharedData(SharedMinigameSave sharedSave) => SharedSettings = sharedSave;

    public void InsertVolumeSave(VolumeSave volumeSave) => VolumeSettings[CurrentLocation] = volumeSave;
}

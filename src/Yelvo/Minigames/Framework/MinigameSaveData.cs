using Yelvo.Core.Saving;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.Framework;

/// <summary>What the save remembers of one minigame.</summary>
public sealed class MinigameSaveData
{
    [Saved] public Dictionary<SaveSectionID, MinigameSaveSection> SaveSections { get; set; } = [];
    [Saved] public Dictionary<LocationVariantPair, VolumeSave> VolumeSettings { get; set; } = [];
    [Saved] public SharedMinigameSave? SharedSettings { get; set; }

    /// <summary>Stores the section under its own key, replacing any other of that key.</summary>
    public void InsertSaveData(MinigameSaveSection section) => SaveSections[section.SaveSectionID] = section;
}

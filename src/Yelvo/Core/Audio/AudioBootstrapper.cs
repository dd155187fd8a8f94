using Yelvo.Core.Saving;
using Yelvo.Platform.Audio;

namespace Yelvo.Core.Audio;

/// <summary>Applies the saved effects volume whenever a save is loaded, and names the game's main theme.</summary>
public sealed class AudioBootstrapper : Component
{
    public static AudioClip MainMusic => AudioClip.Load("music/main");

    protected override void SubToEvents(bool subscribe)
    {
        SaveDataManager.OnSaveDataLoaded -= On_SaveData_Loaded;
        if (subscribe)
            SaveDataManager.OnSaveDataLoaded += On_SaveData_Loaded;
    }

    static void On_SaveData_Loaded() => AudioManager.SetSFXVolume(SaveDataManager.Save.SFXVolume);
}

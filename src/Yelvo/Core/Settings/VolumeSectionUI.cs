using Yelvo.Core.Audio;
using Yelvo.Core.Saving;
using Yelvo.Core.States;

namespace Yelvo.Core.Settings;

/// <summary>The two volume sliders. What they set reaches the disk with the next write of the save.</summary>
public sealed class VolumeSectionUI : ASettingsSection
{
    readonly Slider environmentVolSlider = Ui.Slider(On_SoundSlider_Updated).Named("Environment Volume");
    readonly Slider sfxVolSlider = Ui.Slider(On_SFXSlider_Updated).Named("Effects Volume");

    public VolumeSectionUI() : base("Sound") => Add(
    [
        Ui.SliderRow("music", "Music and ambience", environmentVolSlider),
        Ui.SliderRow("speaker", "Effects", sfxVolSlider),
    ]);

    protected override void OnEnable()
    {
        environmentVolSlider.SetValueWithoutNotify(SaveDataManager.Save.EnvironmentVolume);
        sfxVolSlider.SetValueWithoutNotify(SaveDataManager.Save.SFXVolume);
    }

    static void On_SoundSlider_Updated(float volume)
    {
        RingSwitchNotifier.Trigger();

        // On the title screen the grove may still be loaded, and its ambience has to stay faded out.
        if (GameManager.Instance.IsAt(GameFlow.PetScreen))
            AudioManager.Instance.SetVolume(volume);
        SaveDataManager.Save.EnvironmentVolume = volume;
    }

    static void On_SFXSlider_Updated(float volume)
    {
        AudioManager.SetSFXVolume(volume);
        SaveDataManager.Save.SFXVolume = volume;
    }
}

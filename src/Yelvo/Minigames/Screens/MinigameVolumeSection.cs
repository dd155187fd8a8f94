/*
 * Edits a game's music, ambience and effects levels through three sliders. OnEnable reads the
 * saved levels and the current place's name; a moved slider writes the levels back in decibels,
 * and the MinigameVolumes passed in is then told to set them.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Text;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.Screens;

/// <summary>The three sliders of a game's settings, under the name of the place that they are kept for.</summary>
public sealed class MinigameVolumeSection : Column
{
    const float Loudest = 20;

    readonly Minigame game;
    readonly MinigameVolumes volumes;
    readonly Label volumeHeader = Ui.Strong();
    readonly Slider musicVolumeSlider, ambientVolumeSlider, sfxVolumeSlider;

    public MinigameVolumeSection(Minigame game, MinigameVolumes volumes)
    {
        (this.game, this.volumes) = (game, volumes);
        this.FillWidth().Add(Ui.Panel(
        [
            Ui.Column([Ui.Fine("SOUND FOR THIS PLACE"), volumeHeader], 0),
            Ui.SliderRow("music", "Music", musicVolumeSlider = VolumeSlider("Music Volume")),
            Ui.SliderRow("leaf", "Ambience", ambientVolumeSlider = VolumeSlider("Ambience Volume")),
            Ui.SliderRow("speaker", "Effects", sfxVolumeSlider = VolumeSlider("Effects Volume")),
        ]));
    }

    protected override void OnEnable()
    {
        // Read at each enable, since the player may have moved to another place since the last
        // one.
        volumeHeader.Text = LocationManager.Instance.CurrentLocation.Data.Name;
        Display(musicVolumeSlider, game.VolumeSaveData.MusicVolume);
        Display(ambientVolumeSlider, game.VolumeSaveData.AmbientVolume);
        Display(sfxVolumeSlider, game.VolumeSaveData.SFXVolume);
    }

    /// <summary>
    /// The saved level is in decibels and the slider is linear, so -6 dB shows as about 0.5. No
    /// notification is raised, or loading the first slider would save the other two before they
    /// were loaded.
    /// </summary>
    static void Display(Slider slider, float decibels) => slider.SetValueWithoutNotify(MathF.Pow(10, decibels / 20));

    static float Decibels(Slider slider) =>
        Math.Clamp(AudioMixer.ToDecibels(slider.Value), AudioMixer.Silence, Loudest);

    Slider VolumeSlider(string name) => Ui.Slider(_ => SetVolumeSettings()).Named(name);

    /// <summary>
    /// The levels are stored first, and SetMinigameVolumes is called once afterwards, with the
    /// three already up to date.
    /// </summary>
    void SetVolumeSettings()
    {
        game.VolumeSaveData.MusicVolume = Decibels(musicVolumeSlider);
        game.VolumeSaveData.AmbientVolume = Decibels(ambientVolumeSlider);
        game.VolumeSaveData.SFXVolume = Decibels(sfxVolumeSlider);
        volumes.SetMinigameVolumes();
    }
}

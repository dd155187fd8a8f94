/*
 * Shows music, ambience and effects sliders for one game and keeps them in step with its saved
 * volumes. OnEnable loads the saved decibels into the sliders; moving a slider stores the three
 * levels and applies them to the mixer.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Text;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.Screens;

/// <summary>A game's three volume sliders. Their levels are kept for each place, and read at every show.</summary>
public sealed class MinigameVolumePanel : Node
{
    /// <summary>
    /// The upper limit for a stored level; +20 dB is ten times the amplitude.
    /// </summary>
    const float LoudestDecibels = 20;

    readonly Minigame game;
    readonly Label volumeHeader = Ui.Strong();
    readonly Slider musicVolumeSlider, ambientVolumeSlider, sfxVolumeSlider;

    public MinigameVolumePanel(Minigame game)
    {
        (this.game, Width) = (game, Length.Fill);
        Add(Ui.Panel(
        [
            Ui.Column([Ui.Fine("SOUND IN"), volumeHeader], 0),
            Ui.SliderRow("music", "Music", musicVolumeSlider = Slider("Music Volume")),
            Ui.SliderRow("leaf", "Ambience", ambientVolumeSlider = Slider("Ambience Volume")),
            Ui.SliderRow("speaker", "Effects", sfxVolumeSlider = Slider("Effects Volume")),
        ]));
    }

    static float DecibelsOf(Slider slider) =>
        Math.Clamp(AudioMixer.ToDecibels(slider.Value), AudioMixer.Silence, LoudestDecibels);

    /// <summary>
    /// Turns decibels into linear amplitude: 0 gives 1, and -20 gives 0.1. Setting it without
    /// notifying matters, because a notification would run SetVolumeSettings and overwrite saved
    /// levels with sliders that are not loaded yet.
    /// </summary>
    static void Display(Slider slider, float decibels) => slider.SetValueWithoutNotify(MathF.Pow(10, decibels / 20));

    protected override void OnEnable()
    {
        volumeHeader.Text = LocationManager.Instance.CurrentLocation.Data.Name;
        Display(musicVolumeSlider, game.VolumeSaveData.MusicVolume);
        Display(ambientVolumeSlider, game.VolumeSaveData.AmbientVolume);
        Display(sfxVolumeSlider, game.VolumeSaveData.SFXVolume);
    }

    Slider Slider(string name) => Ui.Slider(_ => SetVolumeSettings()).Named(name);

    /// <summary>
    /// Shared by the three sliders, so moving one writes the others back as well.
    /// </summary>
    void SetVolumeSettings()
    {
        var volumes = game.VolumeSaveData;
        volumes.MusicVolume = DecibelsOf(musicVolumeSlider);
        volumes.AmbientVolume = DecibelsOf(ambientVolumeSlider);
        volumes.SFXVolume = DecibelsOf(sfxVolumeSlider);
        MinigameMixer.Apply(volumes);
    }
}

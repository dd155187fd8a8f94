/*
 * Opening the panel copies the saved settings into its controls, and each control then writes its
 * change to a player or to the subtitle handler and saves it. Lesson volume, music, subtitles and
 * vibration are saved through audioPlayer, the ambience through envAudioPlayer.
 */
using Yelvo.Core.Audio;
using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Meditation.Player;

// The settings panel. Every change is heard at once and kept in the save record.
public sealed partial class AudioExerciseUI
{
    void OpenSettings()
    {
        mediaPlayerSettingsView.Show();
        UpdateSettingsUI();
    }

    void CloseSettings() => mediaPlayerSettingsView.Hide();

    void UpdateSettingsUI()
    {
        // Switching a toggle saves every setting, so the player must hold the saved ones first.
        audioPlayer.LoadSettings();
        var settings = SaveDataManager.Save.ExerciseSettings;
        // The sliders and the vibration switch are set without notifying; otherwise merely opening
        // the panel would run their change handlers and save.
        musicVolumeSlider.SetValueWithoutNotify(settings.MusicVolume);
        // The ambience value comes from its own player, not from the exercise settings.
        ambianceVolumeSlider.SetValueWithoutNotify(envAudioPlayer.EnvironmentVolume);
        lessonVolumeSlider.SetValueWithoutNotify(settings.ExerciseVolumeMult);
        hapticsToggle.SetIsOnWithoutNotify(settings.HapticsEnabled);

        // Off is tested first and wins: with subtitles disabled, a saved highlighting flag is
        // ignored. Highlighting counts only when subtitles are enabled.
        var mode = !settings.SubtitlesEnabled ? subtitlesOffToggle
            : settings.WordHighlightingEnabled ? highlightedSubtitlesToggle
            : subtitlesOnToggle;
        mode.Toggle.IsOn = true;
    }

    void On_Music_Volume_Slider_Changed(float value)
    {
        RingSwitchNotifier.Trigger();
        audioPlayer.SetMusicVolume(value);
        audioPlayer.SaveSettings();
    }

    void On_Lesson_Volume_Slider_Changed(float value)
    {
        RingSwitchNotifier.Trigger();
        audioPlayer.SetExerciseVolume(value);
        audioPlayer.SaveSettings();
    }

    void On_AmbianceSlider_ValueChanged(float value)
    {
        RingSwitchNotifier.Trigger();
        // Applied before saving, so that Save runs with the new volume in place.
        envAudioPlayer.SetVolumeInstant(value);
        envAudioPlayer.Save();
    }

    void Toggle_Chosen_Subtitles_Off() => SetSubtitleMode(shown: false, highlighted: false);

    void Toggle_Chosen_Subtitles_On()
    {
        SetSubtitleMode(shown: true, highlighted: false);
        // Comes after the mode is set, so that the refresh works with the new flags.
        subtitleHandler.Refresh();
    }

    void Toggle_Chosen_Subtitles_Highlighted() => SetSubtitleMode(shown: true, highlighted: true);

    void SetSubtitleMode(bool shown, bool highlighted)
    {
        (subtitleHandler.SubtitlesEnabled, subtitleHandler.WordHighlightingEnabled) = (shown, highlighted);
        // Both flags are set before this single save, so a half-changed mode is never stored.
        audioPlayer.SaveSettings();
    }

    void Toggle_Haptics(bool value)
    {
        subtitleHandler.HapticsEnabled = value;
        audioPlayer.SaveSettings();
    }
}

/*
 * Runs the game, or a bare engine for the sound pool, and checks what the player would hear
 * against what the save holds. Levels are read in two scales: decibels from the mixer for the
 * ambience, and linear gain or volume for groups and sources. Volumes fade, so most readings come
 * after a wait that outlasts the fade.
 */
using Yelvo.Core.Audio;
using Yelvo.Core.Events;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Audio;

namespace Yelvo.Tests.Core.Audio;

public class GameAudioTests
{
    static float Ambience => AudioManager.Mixer.GetDecibels(AudioManager.ENV_VOL_NAME);

    [Fact]
    public void The_ambience_is_heard_on_the_pet_screen_only_and_the_theme_on_the_title_only()
    {
        using var game = TestGame.OnPetScreen(arrange: save => save.EnvironmentVolume = 0.1f).Wait(2);
        // A saved volume of 0.1 is 20 * log10(0.1) = -20 decibels.
        Assert.Equal(-20, Ambience, 0.01);
        Assert.Null(Theme(game));

        VirtualPetState.Instance.ReturnToLoginState();
        // The tap moves the slider from 0.1 to 0.5. The theme follows it within a step while the
        // ambience stays at -120; back on the pet screen the same 0.5 gives about -6 decibels.
        game.Tap("Settings").Wait(2).Tap("Environment Volume").Step();
        Assert.Equal(-120, Ambience, 0.01);
        Assert.Equal(0.5, Theme(game)!.Volume, 0.01);

        game.Tap("Close").Play();
        Assert.Equal(-6, Ambience, 0.1);
    }

    [Fact]
    public void Effects_turned_right_down_stay_down_after_a_restart_and_can_be_faded_from()
    {
        using var game = TestGame.OnPetScreen();
        game.Tap("Settings").Tap("Sound, Day and Backups");
        // The drag ends at the canvas origin, which takes the slider to 0. The restart shows that
        // the zero is read back from the save.
        game.Drag(game.Reach("Effects Volume").CanvasBounds.Center, Vector2.Zero).Restart();
        Assert.Equal((0, 0), (game.Save.SFXVolume, AudioManager.SfxGroup.Gain));

        // The target is in decibels, so 0 means a gain of 1.
        AudioManager.Mixer.Fade(AudioManager.Instance, AudioManager.SFX_VOL_NAME, 0, seconds: 1);

        game.Wait(1.1f);
        Assert.Equal(1, AudioManager.SfxGroup.Gain);
    }

    [Fact]
    public void An_exercise_has_an_ambience_volume_of_its_own()
    {
        using var game = new TestGame().Boot();

        FenwaVillageEventSystem.Notify_AudioExerciseStarted();
        game.Wait(2);
        Assert.Equal(-120, Ambience, 0.01);

        // During an exercise the new volume goes to the exercise's own field, and the environment
        // volume keeps its 1.
        AudioManager.Instance.SetVolume(0.5f);
        Assert.Equal((0.5f, 1), (game.Save.ExerciseAmbianceVolume, game.Save.EnvironmentVolume));
    }

    [Fact]
    public void The_pool_grows_for_a_burst_of_sounds_and_shrinks_again()
    {
        using var game = new TestEngine();
        game.Add(new Node()).AddComponent(new SoundPlayer());
        var clip = AudioClip.Load("ui/tap");

        // Looping keeps all eight playing through the wait, so the count shows the pool's growth
        // past the five sources it falls back to.
        for (var i = 0; i < 8; i++)
            SoundPlayer.Play(clip, AudioManager.SfxGroup, looping: true);
        Assert.Equal(8, game.Wait(2).All<AudioSource>().Count(source => source.IsPlaying));

        SoundPlayer.Stop(clip);
        Assert.Equal(5, game.Step(2).All<AudioSource>().Count());
    }

    [Fact]
    public void Moving_a_slider_on_a_silenced_device_explains_the_silence_once_and_still_counts()
    {
        using var game = new TestGame().Boot().ToTitle().Tap("Settings");
        game.Device.FlipRingSwitch(silent: true);
        var slider = game.Reach("Environment Volume").CanvasBounds.Center;

        game.Drag(slider, slider - new Vector2(60, 0)).Settle();

        Assert.Single(game.Texts, "Ring/Silent Switch is Set to Silent");
        Assert.InRange(game.Save.EnvironmentVolume, 0.1f, 0.6f);
    }

    /// <summary>
    /// Null when the theme is not playing; SingleOrDefault throws if two sources play it at once.
    /// </summary>
    static AudioSource? Theme(TestGame game) =>
        game.All<AudioSource>().SingleOrDefault(source => source is { IsPlaying: true, Clip.Name: "music/title" });
}

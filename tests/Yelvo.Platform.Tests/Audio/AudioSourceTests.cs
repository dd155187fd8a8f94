/*
 * Plays one clip through an `AudioSource` on a node and follows its position, its voices and their
 * gain as engine time passes. The constructor builds the source on the engine and clip that the
 * field initializers have made. Playback is judged by `source.Time` for position and by
 * `game.Audio.Voices` for what sounds.
 */
using Yelvo.Platform.Audio;

namespace Yelvo.Platform.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    readonly TestEngine game = new();
    readonly AudioClip clip = AudioClip.Load("ui/level-up");
    readonly AudioSource source;

    public AudioSourceTests() => source = game.Add(new Node()).AddComponent(new AudioSource { Clip = clip });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_paused_clip_keeps_its_place_and_goes_on_from_there_even_while_the_game_is_paused()
    {
        // Stops game time, so the position can advance only if audio runs independently of it.
        Time.Scale = 0;
        source.Play();
        game.Wait(1);
        source.Pause();
        game.Wait(1);
        Assert.Empty(game.Audio.Voices);

        source.Time -= 0.5f;
        source.Play();
        game.Wait(1);

        // One second played, none while paused, half a second taken back and one more played: 1 +
        // 0 - 0.5 + 1 = 1.5.
        Assert.Equal(1.5, source.Time, 0.01);
    }

    [Fact]
    public void A_finished_clip_stays_at_its_end_until_it_is_played_again()
    {
        source.Play();
        game.Wait(clip.Length + 1);
        Assert.Equal((false, clip.Length), (source.IsPlaying, source.Time));

        // Play at the end starts over from 0, unlike Play after a pause.
        source.Play();
        Assert.Equal((true, 0), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void A_loop_wraps_round_at_the_speed_of_its_pitch()
    {
        (source.Loop, source.Pitch) = (true, 2);
        source.Play();
        game.Wait(clip.Length / 2 + 0.5f);

        // At double speed the wait covers 2 * (length / 2 + 0.5) = length + 1 seconds of the clip,
        // which wraps round to 1.
        Assert.Equal(1, source.Time, 0.05);
    }

    [Fact]
    public void One_shots_overlap_and_fall_silent_with_their_node()
    {
        source.Play();
        source.PlayOneShot(clip);
        source.PlayOneShot(clip, 0.5f);
        Assert.Equal([1, 1, 0.5f], game.Step().Audio.Voices.Select(voice => voice.Gain));

        source.Node.Active = false;
        Assert.Empty(game.Audio.Voices);
    }

    [Fact]
    public void What_is_heard_is_the_volume_times_every_group_above_it()
    {
        var mixer = new AudioMixer();
        // The argument is evaluated first, so "All" exists before "Birds" is placed under it.
        source.Group = mixer.AddGroup("Birds", "BirdVolume", parent: mixer.AddGroup("All", "AllVolume"));
        (source.Volume, source.Loop) = (0.5f, true);
        source.Play();

        mixer.SetDecibels("BirdVolume", AudioMixer.ToDecibels(0.5f));
        mixer.Fade(source, "AllVolume", -20, seconds: 1);
        // The fade of one second is over by now, and -20 dB is a factor of 0.1: 0.5 * 0.5 * 0.1 =
        // 0.025.
        Assert.Equal(0.025, game.Wait(1.1f).Audio.Voices.Single().Gain, 0.0001);

        Assert.True(mixer.SetDecibels("AllVolume", AudioMixer.ToDecibels(0)));
        Assert.False(mixer.SetDecibels("AllVolume", float.NaN));
        Assert.False(mixer.SetDecibels("Unknown", 0));
        // Still silent, so the refused NaN has not replaced the level set before it.
        Assert.Equal(0, game.Step().Audio.Voices.Single().Gain);
    }
}

/*
 * Plays exercises on an ExerciseAudioPlayer added straight to a game, without the meditation
 * screens, and checks subtitles, rewinds, pauses, sound and endings. StartLesson loads and starts
 * the one-minute lesson, PlayTo runs the game until the player's clock reaches a time, and
 * Sounding looks up the voice playing a given clip. The endings list collects the completed flag
 * of each finish event, so it shows both how an exercise ended and how often that was reported.
 */
using Yelvo.Core.Events;
using Yelvo.Guidance.Menu;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.SelfCare.Meditation.Subtitles;
using Yelvo.Theme;

namespace Yelvo.Tests.SelfCare.Meditation;

public sealed class ExercisePlayerTests : IDisposable
{
    readonly TestGame game = new TestGame().AsReturningPlayer();
    readonly List<bool> endings = [];
    readonly ExerciseAudioPlayer player;
    readonly Label subtitles;
    readonly EchoStone stone;

    public ExercisePlayerTests()
    {
        (player, subtitles) = (game.Add(new ExerciseAudioPlayer()), game.Add(Ui.Body()));
        player.SubtitleHandler = subtitles.AddComponent(new SubtitleHandler(subtitles));
        stone = EchoStoneContainer.Main.GetStone("first-breath");
        FenwaVillageEventSystem.AudioExerciseFinised += (completed, _) => endings.Add(completed);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_lesson_lights_each_word_as_it_is_spoken_and_completes_once()
    {
        (game.Save.ExerciseSettings.WordHighlightingEnabled, game.Save.ExerciseSettings.HapticsEnabled) = (true, true);
        StartLesson();

        foreach (var word in stone.LoadedSubtitles!.Subtitles.SelectMany(line => line.Words))
        {
            // The middle of a word is well away from the moments when the highlight moves to or
            // from its neighbours.
            PlayTo((word.StartTime + word.EndTime) / 2);
            // The coloured stretch takes in the space before the word but leaves out a full stop
            // or comma after it.
            Assert.Contains($"<color=#D7C89C> {word.Text.TrimEnd('.', ',')}</color>", subtitles.Text);
        }

        // The extra seconds let the music end and would bring a second finish event to light.
        game.Wait(8);
        Assert.Equal([true], endings);
        Assert.Equal(TimeSpan.FromMinutes(1), stone.LengthPracticed);
        // Each trigger point accounts for two vibrations.
        Assert.Equal(2 * stone.LoadedSubtitles.HapticsTriggerPoints.Count, game.Device.Vibrations);
        Assert.Null(Sounding("meditation/music"));
    }

    [Fact]
    public void A_line_shows_again_after_a_rewind_into_the_silence_before_it()
    {
        StartLesson();
        var line = stone.LoadedSubtitles!.Subtitles[3];
        PlayTo(line.StartTime + 0.5f);

        // From 0.5 s into the line, going back 1.8 s lands 1.3 s before its start, where the line
        // must not be showing.
        player.Rewind(1.8f);
        game.Step(10);
        Assert.NotEqual(line.Text, subtitles.Text);

        PlayTo(line.StartTime + 0.5f);
        Assert.Equal(line.Text, subtitles.Text);
    }

    [Fact]
    public void A_rewind_just_after_the_recording_has_ended_plays_on()
    {
        StartLesson();
        player.DebugSkipToEnd();
        game.Wait(0.7f);

        player.Rewind(10);
        game.Wait(5);

        Assert.Empty(endings);
        // Ten seconds back from the end of the 60-second lesson and five forward again make 55.
        Assert.Equal(55, player.Time, 0.1);
    }

    [Fact]
    public void The_guides_menu_holds_the_lesson_until_it_closes()
    {
        StartLesson();
        var menu = game.Add(new ReririUI(new GuideMenuContent(["Hello"])));

        menu.Show();
        game.Wait(1);
        Assert.True(player.IsPaused);

        menu.Hide();
        game.Wait(1);
        Assert.False(player.IsPaused);
    }

    [Fact]
    public void A_pause_in_the_last_second_does_not_prevent_completion()
    {
        StartLesson();
        player.DebugSkipToEnd();
        game.Step();

        player.PauseForMenu(true);
        game.Wait(1.1f);
        player.PauseForMenu(false);

        // No game step follows the end of the pause, so the completion must have been reported by
        // the time PauseForMenu returns.
        Assert.Equal([true], endings);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void The_fade_of_an_abandoned_lesson_leaves_the_next_one_its_music()
    {
        StartLesson();
        game.Wait(1);
        player.AbandonExercise();
        game.Wait(0.5f);

        // The new lesson starts half a second after the old one was abandoned, to catch a fade
        // that is still running and would turn down the new music.
        StartLesson();
        game.Wait(3);

        Assert.Equal([false], endings);
        Assert.Equal((TimeSpan.Zero, 1), (stone.LengthPracticed, Sounding("meditation/music")?.Gain));
    }

    [Fact]
    public void The_bell_follows_rewinds_and_dies_away_as_the_time_is_up()
    {
        // The bell is timed to finish exactly when the 30 seconds are up, so it starts its own
        // length before that.
        var bellTime = 30 - AudioClip.Load("meditation/bell").Length;
        player.SetUnguidedStoneExercise(stone, TimeSpan.FromSeconds(30));
        player.StartExercise();

        PlayTo(bellTime + 5);
        player.Rewind(2);
        // Five seconds into the bell, less the two rewound, leaves its position at 3.
        Assert.Equal(3, Sounding("meditation/bell")!.Position, 0.1);

        // Going back 10 s from 3 s into the bell lands 7 s before it starts, so it has to fall
        // silent and later begin again from zero.
        player.Rewind(10);
        PlayTo(bellTime - 0.1f);
        Assert.Null(Sounding("meditation/bell"));

        PlayTo(bellTime + 1);
        Assert.Equal(1, Sounding("meditation/bell")!.Position, 0.1);

        game.Wait(9);
        Assert.Equal(TimeSpan.FromSeconds(30), stone.LengthPracticed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exercise_without_a_stone_completes_even_if_rewound_in_its_last_second(bool guided)
    {
        if (guided)
            player.SetGuidedExercise(new("Bell", "", "", "meditation/bell", "meditation/music"));
        else
            player.SetUnguidedExercise(12);
        player.StartExercise();
        PlayTo(player.Length - 0.5f);

        player.Rewind(10);
        // Had the 12-second exercise obeyed the rewind, about 10.5 s would remain. An ending
        // within one second shows that it was not moved back.
        game.Wait(1);

        Assert.Equal([true], endings);
    }

    /// <summary>
    /// Loading may finish after LoadClipAtIndex returns, so the clip is awaited before the player
    /// is given the stone.
    /// </summary>
    void StartLesson()
    {
        stone.LoadClipAtIndex(0, 0);
        game.WaitUntil(() => stone.ClipIsLoaded);
        player.SetGuidedStoneExercise(stone);
        player.StartExercise();
    }

    /// <summary>
    /// Returns after one step if the clock is already past the time, so after a rewind it plays
    /// forward to that point again. The extra step lets the rest of the game catch up with the
    /// clock.
    /// </summary>
    void PlayTo(float time) => game.WaitUntil(() => player.Time >= time, seconds: 60).Step();

    /// <summary>
    /// Null means the clip is not playing. Two voices with the same clip throw, so leftover music
    /// from an earlier lesson cannot go unnoticed.
    /// </summary>
    SilentVoice? Sounding(string clip) => game.Audio.Voices.SingleOrDefault(voice => voice.Clip.Name == clip);
}

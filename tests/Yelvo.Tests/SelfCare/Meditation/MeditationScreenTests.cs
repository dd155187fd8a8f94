/*
 * Walks through the meditation screens by tapping what the player sees, starting from the pet
 * screen, and checks what a session leaves behind. Outcomes are read from the game's shared state:
 * the daily breathing goal, the pet's mood, the practice time of a stone and the saved settings.
 * BeginFirstBreath is the common way into the one-minute lesson, after which a test waits on
 * subtitles or on the clock text.
 */
using Yelvo.Core.Stats;
using Yelvo.DevTools;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.SelfCare.Meditation.Player;

namespace Yelvo.Tests.SelfCare.Meditation;

public sealed class MeditationScreenTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();

    /// <summary>
    /// Looked up at each use, because the player belongs to the running exercise and a restart
    /// brings a different one.
    /// </summary>
    ExerciseAudioPlayer Player => game.Find<ExerciseAudioPlayer>();

    static bool IsGoalMet => DailyGoalManager.GoalSlots.Values.OfType<BreathingGoal>().Single().IsFulfilled;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_completed_lesson_meets_the_goal_and_calms_an_anxious_pet()
    {
        var pet = VirtualPetState.Instance.MainPet;
        pet.DebugSetMood(PetMood.Anxious);
        // Waiting for the mood to take hold keeps the last assertion from passing on a pet that
        // was never anxious.
        game.WaitUntil(() => pet.Mood == PetMood.Anxious);

        BeginFirstBreath().WaitFor("Hello.");
        Assert.False(game.CanTap("Skip to End"));
        // The limit of 62 s covers the whole 60-second lesson, which closes its own screen when it
        // is complete.
        game.WaitUntil(() => !game.Has<AudioExerciseUI>(), seconds: 62).Wait(1);

        Assert.True(IsGoalMet);
        Assert.NotEqual(PetMood.Anxious, pet.Mood);
    }

    [Fact]
    public void Pause_and_rewind_move_the_clock_and_abandoning_earns_nothing()
    {
        BeginFirstBreath().WaitFor("00:14", seconds: 15).Tap("Pause").Wait(3);
        // Three seconds have passed since the pause, so a clock still running would read 00:17.
        Assert.True(game.Shows("00:14"));

        game.Tap("Back 10s").WaitFor("00:04").Tap("Play").WaitFor("00:06");
        game.Press(Key.Escape).Tap("Yes").Reach("Self-care");

        Assert.False(IsGoalMet);
        // Several seconds were played, but practice time is credited only on completion.
        Assert.Equal(TimeSpan.Zero, EchoStoneContainer.Main.GetStone("first-breath").LengthPracticed);
    }

    [Fact]
    public void Settings_are_heard_at_once_and_kept_for_the_next_run()
    {
        BeginFirstBreath().WaitFor("Hello.").Tap("Settings").Tap("Off");
        Assert.False(game.Shows("Hello."));

        game.Tap("Highlighted").All<Slider>().First().Value = 0.25f;
        // The voice is told apart from the music by its length of 60 s, and the change must reach
        // it within one step.
        Assert.Contains(game.Step().Audio.Voices, voice => voice is { Gain: 0.25f, Clip.Length: 60 });

        game.Restart().Play();
        BeginFirstBreath().WaitFor("Hello.");
        Assert.Contains(game.Audio.Voices, voice => voice is { Gain: 0.25f, Clip.Length: 60 });
        Assert.True(Player.SubtitleHandler!.WordHighlightingEnabled);
    }

    [Fact]
    public void The_shortcut_starts_a_silent_sitting_which_debug_mode_can_skip()
    {
        DebugMenuUI.DebugModeEnabled = true;

        game.Tap("Shortcuts").Tap("Take Your Time").Tap("Begin").WaitFor("05:00").Tap("Skip to End").Tap("Close");
        game.WaitUntil(() => IsGoalMet, seconds: 12);

        Assert.False(game.Settle().Shows("abandon this exercise?"));
        // Skipping still credits the full five minutes, though only moments were played.
        Assert.Equal(TimeSpan.FromMinutes(5), EchoStoneContainer.Main.UnguidedStone.LengthPracticed);
    }

    [Fact]
    public void A_bought_stone_is_listed_as_new_and_its_levels_each_need_a_length()
    {
        PlayerStatsManager.Stats.Beads = 300;
        game.Tap("Self-care").Tap("Meditate").Tap("Breathwork");
        Assert.False(game.Shows("Dandelion Breath"));

        game.Tap("Even Tide").Tap("Buy").Tap("Purchase");
        game.WaitFor("New Exercise! Tap to practice.").WaitFor("Dandelion Breath");
        // 125 s is shown as 2:05, minutes and seconds.
        EchoStoneContainer.Main.GetStone("even-tide").AddPracticeTime(TimeSpan.FromSeconds(125));
        game.Tap("Even Tide").WaitFor("Minutes practiced: 2:05").Tap("GuidedStone-3Min").Tap("Next Page");
        // The length chosen on the first page does not count for the level on the next, so "Begin"
        // stays disabled there.
        Assert.False(game.CanTap("Begin"));

        // The later choice of length replaces the earlier one, hence a clock of eight minutes and
        // not three.
        game.Tap("GuidedStone-3Min").Tap("GuidedStone-8Min").Tap("Begin").WaitFor("08:00");
        Assert.Equal("Quiet", Player.CurrentExercise!.Stone!.LoadedClipLevel!.Name);
    }

    TestGame BeginFirstBreath() =>
        game.Tap("Self-care").Tap("Meditate").Tap("Special").Tap("First Breath").Tap("GuidedStone-1Min").Tap("Begin");
}

/*
 * Checks the pet's animation data against the puppet's clips, joints and sounds, and then watches
 * which clips the animator plays as moods and bond change. The game is built once per test and
 * given three seconds before anything is asserted. Behaviour is read from CurrentClip, which
 * ClipsOver samples after single engine steps, and from the pet figure's touch area.
 */
using System.Text.RegularExpressions;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Animation;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Audio;
using State = Yelvo.Pet.Animation.PetAnimationStateIndex;

namespace Yelvo.Tests.Pet.Animation;

public sealed class PetAnimatorTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen().Wait(3);

    PetAnimatorController Animator => game.Pet.Animator;

    bool IsTouchable => game.Find<PetFigure>().TouchArea.Active;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_states_name_clips_and_sounds_that_exist_and_the_clips_name_joints_that_do()
    {
        var states = PetAnimationStates.Current;
        // Matches quoted lower-case names with at least one hyphen, so "happy-0-idle" is checked
        // but "idle" or "Happy" is not. A clip named without a hyphen would slip past this test.
        var names = Regex.Matches(Content.Text("pet/animation-states.json"), "\"([a-z0-9]+(?:-[a-z0-9]+)+)\"");
        Assert.All(names, name => Assert.Contains(name.Groups[1].Value, YelvoPuppet.Clips.Clips));
        Assert.All(states.Sounds.Keys, sound => Assert.True(AudioClip.Exists(sound), sound));
        // Thresholds separate levels, so there is one more level than thresholds: 2 thresholds
        // would need 3 entries.
        Assert.Equal(PetTuning.Current.BondThresholds.Length + 1, states.BondLevels.Length);
        Assert.All(states.BondLevels, happy => Assert.Contains(State.Sleeping, happy.FromTransitionsDict));
        Assert.All(states.BondLevels.SelectMany(happy => happy.AltIdles),
            alt => Assert.Contains(alt.StateData, states.AltIdles));

        // A track names the joint it moves, and a key's pose may name another in Show. Show can be
        // null, and OfType drops those before the lookup.
        var joints = YelvoPuppet.Clips.Clips.Values.SelectMany(clip => clip.AllTracks)
            .SelectMany(track => track.Keys.Select(key => key.Pose.Show).Append(track.Joint))
            .OfType<string>()
            .Distinct();
        Assert.All(joints, joint => Assert.NotNull(Rig.Named(YelvoPuppet.Drawing).Find(joint)));
    }

    [Fact]
    public void He_finishes_his_meal_before_cheering_up_and_the_change_is_announced_once()
    {
        game.Pet.DebugSetMood(PetMood.Hungry);
        var changes = new List<(State?, State?)>();
        PetAnimatorController.StateChanged += (from, to) => changes.Add((from, to));

        game.Pet.TryFeedPet(20);

        // The meal has to play out in the hungry state before the change to Happy, and the single
        // entry in changes shows that the clips between do not announce it again.
        Assert.Equal(["hungry-eat", "happy-0-cheer-up", "happy-0-idle"], ClipsOver(seconds: 6));
        Assert.Equal([(State.Hungry, State.Happy)], changes);
    }

    [Fact]
    public void Calmed_he_grows_curious_first()
    {
        game.Pet.DebugSetMood(PetMood.Anxious);
        // The pet's own mood is still Anxious, so it is switched off before the animator is handed
        // Hungry directly.
        game.Pet.Enabled = false;

        Animator.PetMoodUpdate(PetMood.Hungry, screenEntered: false, justWoke: false);

        Assert.Equal(["scared-to-curious", "scared-to-hungry", "hungry-idle"], ClipsOver(seconds: 5));
    }

    [Fact]
    public void A_reaction_cut_short_leaves_him_touchable_and_a_trip_does_not()
    {
        game.Pet.DebugSetMood(PetMood.Anxious);
        game.Pet.TryFeedPet(20);
        // The second meal arrives 0.3 seconds into the reaction to the first. Touch must stay off
        // for the new reaction and come back when that one is over.
        game.Wait(0.3f).Pet.TryFeedPet(20);
        Assert.False(IsTouchable);
        game.Wait(2);
        Assert.True(IsTouchable);

        game.Pet.DebugSetMood(PetMood.Questing);
        game.Wait(2);
        Assert.False(IsTouchable);
    }

    [Fact]
    public void He_takes_on_a_new_bond_level_only_once_it_has_been_celebrated()
    {
        // The bond already reaches the first threshold here, yet the clip stays at level 0 until
        // CheckBondLvl runs.
        game.Pet.EarnBond(PetTuning.Current.BondThresholds[0], animate: false);
        Assert.Equal("happy-0-idle", game.Wait(0.5f).Pet.Animator.CurrentClip);

        game.Pet.CheckBondLvl();
        Assert.Equal("happy-1-idle", game.Step().Pet.Animator.CurrentClip);
    }

    /// <summary>
    /// Lists the clips seen in order of first appearance. A clip that returns is listed once, so a,
    /// a, b, a gives a, b.
    /// </summary>
    List<string> ClipsOver(float seconds)
    {
        var clips = new List<string>();
        for (var left = seconds; left > 0; left -= Engine.StepLength)
            clips.Add(game.Step().Pet.Animator.CurrentClip!);
        return [.. clips.Distinct()];
    }
}

/*
 * Exercises Puppet, its player and the Animator on a bare TestEngine, without the rest of the
 * game. The constructor adds one puppet at the top left, and most checks read the head's turn from
 * a sampled pose, since hand-made one-second clips move just that joint. The drawing test compares
 * rendered frames instead.
 */
using SkiaSharp;
using Yelvo.Pet.Animation;
using Yelvo.Platform.Animation;

namespace Yelvo.Tests.Pet.Animation;

/// <summary>The puppet machinery, with Yelvo's own drawing on it.</summary>
public sealed class PuppetTests : IDisposable
{
    readonly TestEngine game = new();
    readonly Puppet puppet;

    public PuppetTests() => puppet = game.Add(new Puppet(YelvoPuppet.Drawing).At(Anchor.TopLeft));

    float HeadTurn => puppet.Player.SamplePose()[puppet.Rig.Find("head")!.Index].Turn;

    public void Dispose() => game.Dispose();

    [Fact]
    public void At_rest_and_dyed_as_drawn_it_looks_like_its_drawing()
    {
        var (coat, wings, undercoat) = (Color.Hex("#CC6644"), Color.Hex("#773311"), Color.Hex("#EECCAA"));
        // The order matters: coat, wings and undercoat are the first, second and third dye.
        puppet.Dyes = new Dyes(new Dye(coat), new Dye(wings), new Dye(undercoat));
        using var posed = Photograph();
        // The puppet is hidden so that the second photograph holds the plain drawing alone, in the
        // same corner.
        puppet.Active = false;
        game.Add(new Image(YelvoPuppet.Drawing).At(Anchor.TopLeft));
        using var drawn = Photograph();

        // Edges are smoothed twice over, so a few pixels along them differ.
        var unlike = posed.Bytes.Zip(drawn.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 40);
        // This counts colour bytes, not pixels, so one pixel can add several. A difference of 41
        // counts and one of 40 does not.
        Assert.InRange(unlike, 0, 1500);
    }

    [Fact]
    public void A_clip_fades_in_from_the_last_pose_and_only_its_own_end_is_reported()
    {
        var ends = new List<string>();
        puppet.Player.Play(Turning(from: 40, to: 40), () => ends.Add("replaced"));
        game.Wait(0.5f);
        puppet.Player.Play(Turning(from: 0, to: 0), () => ends.Add("finished"), fade: 0.4f);

        game.Wait(0.2f);
        // Halfway through the 0.4 second fade, the head is halfway from 40 to 0. The first clip
        // was replaced after 0.5 of its 1 second, so its callback must stay silent.
        Assert.Equal(20, HeadTurn, tolerance: 0.5);
        game.Wait(2);
        Assert.Equal(["finished"], ends);
    }

    [Fact]
    public void A_looping_layer_adds_to_its_clip_in_whole_rounds()
    {
        var wave = new ClipLayer(Turning(from: 0, to: 10, loops: true), Start: 0, End: 2.4f);
        puppet.Player.Play(new AnimationClip("outer", 2.4f, loops: true, [.. Turning(100, 100).AllTracks], [wave]));

        game.Wait(1.8f);
        // The 2.4 second layer holds two whole rounds of the 1 second clip, each stretched to 1.2
        // seconds. At 1.8 seconds the second round is half done, adding 5 to the base of 100;
        // unstretched rounds would give 108.
        Assert.Equal(105, HeadTurn, tolerance: 0.1);
    }

    [Fact]
    public void An_animator_keeps_a_trigger_until_a_transition_can_use_it()
    {
        var animator = puppet.AddComponent(new Animator(puppet.Player, YelvoPuppet.Clips, "walk-to-sit",
            new(From: "walk-to-sit", To: "sit"),
            new(From: "sit", To: "sit-to-walk", Trigger: "Go"),
            new(From: "sit-to-walk", To: "walk")));
        // The trigger is set while walk-to-sit plays, where no transition asks for it. It has to
        // last until sit is reached, or the animator would stay there.
        animator.SetTrigger("Go");

        var states = Enumerable.Range(0, 180).Select(_ => game.Step().Find<Animator>().State).Distinct();

        Assert.Equal(["walk-to-sit", "sit", "sit-to-walk", "walk"], states);
    }

    static AnimationClip Turning(float from, float to, bool loops = false) =>
        new("turn", 1, loops, [new Track("head", [Key(0, from), Key(1, to)])], []);

    static Keyframe Key(float time, float turn) => new(time, JointPose.Rest with { Turn = turn }, Ease.Linear);

    /// <summary>
    /// Steps once first, so that changes made since the last frame are drawn. The caller owns the
    /// bitmap and must dispose it.
    /// </summary>
    SKBitmap Photograph()
    {
        using var image = game.Step().Screenshot();
        return SKBitmap.FromImage(image);
    }
}

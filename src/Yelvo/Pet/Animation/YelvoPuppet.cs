using Yelvo.Pet.Looks;
using Yelvo.Platform.Animation;

namespace Yelvo.Pet.Animation;

/// <summary>
/// A picture of Yelvo for any screen, in the player's colours: <c>new YelvoPuppet("sit").Tall(220)</c>.
/// His pivot is the ground between his feet. Walking and flying, he faces right.
/// </summary>
public class YelvoPuppet : Puppet
{
    public const string Drawing = "pet/yelvo";

    static readonly Vector2 Feet = new(240, 400);

    /// <param name="clip">What he does to begin with.</param>
    /// <param name="wearsSavedLook">False for a preview, which is given its look through <see cref="Colors"/>.</param>
    public YelvoPuppet(string clip = "sit", bool wearsSavedLook = true) : base(Drawing)
    {
        Pivot = Feet / Rig.Size;
        Colors = AddComponent(new PetColorController(this, wearsSavedLook));
        Play(clip);
    }

    public static AnimationClipSet Clips => AnimationClipSet.Load("pet/clips/yelvo");

    public PetColorController Colors { get; }

    public void Play(string clip) => Player.Play(Clips[clip]);

    /// <summary>Plays a clip from its beginning, and then another.</summary>
    public void Play(string clip, string then) => Player.Restart(Clips[clip], () => Play(then));
}

/*
 * Turns the game's four moments into clips for Yelvo and his five birds. MemoryGame calls
 * PlayAnimation with Reset when its rounds are cleared, FlyIn or Miss at a round's end, and
 * Victory when a game is won. nextBirbIndex carries over between calls and says which bird joins
 * next, so Reset has to come before a new game's first FlyIn.
 */
using Yelvo.Pet.Animation;
using Yelvo.Platform.Animation;

namespace Yelvo.Minigames.Memory;

/// <summary>Yelvo listening on his stump, and the birds who join him, one for each round that is won.</summary>
public sealed class EnsembleAnimationController : Node
{
    const string IDLE_ANIM = "Idle";
    const string TAIL_FLICK_ANIM = "TailFlick";

    readonly YelvoPuppet yelvo = new YelvoPuppet(IDLE_ANIM).Tall(290).Placed(270, 650);
    readonly Animator[] birbAnimators;
    int nextBirbIndex;

    public EnsembleAnimationController()
    {
        Width = Height = Length.Fill;
        var birds = EnsembleBird.Ensemble();
        birbAnimators = [.. birds.Select(bird => bird.Animator)];
        Add([yelvo, .. birds]);
    }

    public enum Anim { Reset, FlyIn, Victory, Miss }

    static string[] FIDGET_IDS => ["Squint", "EarTwitch"];

    public void PlayAnimation(Anim anim)
    {
        switch (anim)
        {
            case Anim.Reset:
                nextBirbIndex = 0;
                yelvo.Play(IDLE_ANIM);
                Array.ForEach(birbAnimators, static bird => bird.Play("Blank", fade: 0));
                break;
            // Once all five birds are in, a FlyIn matches no case and does nothing, so rounds won
            // in a challenge bring neither a bird nor a tail flick.
            case Anim.FlyIn when nextBirbIndex < birbAnimators.Length:
                birbAnimators[nextBirbIndex++].SetTrigger("Fly In");
                yelvo.Play(TAIL_FLICK_ANIM, then: IDLE_ANIM);
                break;
            case Anim.Victory:
                Array.ForEach(birbAnimators, static bird => bird.SetTrigger("Celebrate"));
                yelvo.Play("Celebrate", then: IDLE_ANIM);
                break;
            case Anim.Miss:
                yelvo.Play(Rng.Pick(FIDGET_IDS), then: IDLE_ANIM);
                break;
        }
    }
}

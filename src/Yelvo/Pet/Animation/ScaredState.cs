/*
 * Adds the clips for flinching and peeking out to the common set.
 */
namespace Yelvo.Pet.Animation;

public sealed record ScaredState(string RecoilClip, string CuriousClip, string ToCuriousTransition)
    : PetAnimationStateBase;

/*
 * Adds the clip for stirring without waking to the common set.
 */
namespace Yelvo.Pet.Animation;

public sealed record SleepingState(string StirClip) : PetAnimationStateBase;

using Yelvo.Platform.Assets;

namespace Yelvo.Pet.Animation;

/// <summary>Which clips show which state, and which of them make a sound.</summary>
/// <param name="BondLevels">The happy state of each bond level, from 0.</param>
/// <param name="Sounds">For each sound, the clips that it begins with.</param>
public sealed record PetAnimationStates(
    PetAnimationStateBase Gone,
    ScaredState Scared,
    SleepingState Sleeping,
    PetAnimationStateBase Tired,
    PetAnimationStateBase Hungry,
    BondLevelHappyState[] BondLevels,
    Dictionary<string, PetAnimStateData> AltIdles,
    string CompanionWakeSleepToHappy,
    Dictionary<string, string[]> Sounds)
{
    public static PetAnimationStates Current => Content.Load<PetAnimationStates>("pet/animation-states");

    public string? SoundOf(string clip) => Sounds.FirstOrDefault(sound => sound.Value.Contains(clip)).Key;
}

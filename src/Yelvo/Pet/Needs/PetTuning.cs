using Yelvo.Platform.Assets;

namespace Yelvo.Pet.Needs;

/// <param name="BondThresholds">The points at which levels 1, 2 and so on begin.</param>
/// <param name="DailyAffectionMax">The most bond that one day can earn.</param>
/// <param name="AnxietyChances">The chance of waking anxious, by aura level.</param>
public sealed record PetTuning(
    int ExploreMinutesPerEnergy,
    int[] BondThresholds,
    int DailyAffectionMax,
    PetHunger.HungerSettings Hunger,
    float[] AnxietyChances,
    float PettingThresholdSeconds)
{
    public static PetTuning Current => Content.Load<PetTuning>("pet/tuning");
}

using Yelvo.Pet.Needs;

namespace Yelvo.SelfCare.Goals;

/// <summary>Met by any try at earning bond, even when the day's bond is already full.</summary>
public sealed class BondGoal(GoalData data, DateTimeOffset lastCompleted, VirtualPet pet)
    : ADailyGoal(data, lastCompleted)
{
    protected override void SubToEvents(bool subscribe)
    {
        pet.OnBondGet -= CompletedBondGoal;
        if (subscribe)
            pet.OnBondGet += CompletedBondGoal;
    }

    void CompletedBondGoal(bool canEarn) => CompleteGoal();
}

using Yelvo.Pet.Needs;
using Yelvo.World.Exploration;

namespace Yelvo.DevTools;

/// <summary>The moods that the pet can be put into.</summary>
sealed class MoodDropdown : Node
{
    static readonly PetMood[] Moods =
    [
        PetMood.Happy, PetMood.Hungry, PetMood.Anxious, PetMood.Tired,
        PetMood.Exhausted, PetMood.Sleeping, PetMood.Questing, PetMood.Gone,
    ];

    readonly Dropdown dropdown = new(Moods.Select(static mood => mood.ToString()));

    public MoodDropdown() => this.FillWidth().Add(dropdown);

    public void ApplyTo(VirtualPet pet)
    {
        pet.DebugSetMood(Moods[dropdown.Value]);

        // A mood can send him on a trip or fetch him home from one, and only the planner can end a trip.
        ExplorationPlanner.DebugSetCurrentState(pet.Trip);
    }
}

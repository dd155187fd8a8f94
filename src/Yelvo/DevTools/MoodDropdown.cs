using Yelvo.Pet.Needs;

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

    public PetMood Mood => Moods[dropdown.Value];
}

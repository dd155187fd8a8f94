namespace Yelvo.Pet.Needs;

/// <summary>Never stored: every update works it out from the stamps. Only the intro uses <see cref="Gone"/>.</summary>
public enum PetMood
{
    Anxious, Hungry, ReadyForSleep, Gone, Happy, Sleeping, Questing, Napping, Exhausted, SleepInterrupted, Tired,
}

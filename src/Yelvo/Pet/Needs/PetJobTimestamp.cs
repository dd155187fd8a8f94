using Yelvo.Core.Saving;

namespace Yelvo.Pet.Needs;

/// <summary>Something the pet does for a set time, such as a nap.</summary>
public readonly record struct PetJobTimestamp(
    [property: Saved] DateTimeOffset TimeStarted,
    [property: Saved] TimeSpan Length);

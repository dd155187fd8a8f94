using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;

namespace Yelvo.Pet.Needs;

/// <summary>The level of a need, and when it was worked out.</summary>
public readonly record struct PetNeedTimestamp([property: Saved] DateTimeOffset Time, [property: Saved] float Level)
{
    /// <summary>Stamps the level with the present moment.</summary>
    public PetNeedTimestamp(float level) : this(Clock.Current.Now, level)
    {
    }
}

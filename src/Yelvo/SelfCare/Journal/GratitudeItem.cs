using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Journal;

/// <summary>One line of a gratitude entry.</summary>
public readonly record struct GratitudeItem([property: Saved] string GratefulFor, [property: Saved] string Because)
{
    public GratitudeItem() : this("", "")
    {
    }
}

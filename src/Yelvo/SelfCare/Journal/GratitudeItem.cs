/*
 * Pairs a thing with its reason as a value, and counts as incomplete while either half is empty or
 * only spaces.
 */
using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Journal;

/// <summary>One line of a gratitude entry.</summary>
public readonly record struct GratitudeItem([property: Saved] string GratefulFor, [property: Saved] string Because)
{
    public GratitudeItem() : this("", "")
    {
    }

    public bool IsIncomplete() => IsOnlySpaces(GratefulFor) || IsOnlySpaces(Because);

    /// <summary>
    /// True for empty text, and for null, which becomes an empty span; a tab or line break counts
    /// as content.
    /// </summary>
    static bool IsOnlySpaces(ReadOnlySpan<char> text) => !text.ContainsAnyExcept(' ');
}

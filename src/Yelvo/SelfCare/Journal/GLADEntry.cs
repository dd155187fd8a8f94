using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Journal;

/// <summary>A day in four answers: grateful for, learned, achieved, delighted in.</summary>
public sealed class GLADEntry
{
    [Saved] public DateTimeOffset TimePosted { get; set; }

    /// <summary>Spelt as players' files spell it.</summary>
    [Saved] public string GratfulEntry { get; set; } = "";

    [Saved] public string LearnedEntry { get; set; } = "";
    [Saved] public string AchievedEntry { get; set; } = "";
    [Saved] public string DelightedEntry { get; set; } = "";
}

using Yelvo.Core.Saving;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal;

/// <summary>A day in four answers: grateful for, learned, achieved, delighted in.</summary>
public sealed class GLADEntry : IJournalEntry
{
    [Saved] public DateTimeOffset TimePosted { get; set; }

    /// <summary>Spelt as players' files spell it.</summary>
    [Saved] public string GratfulEntry { get; set; } = "";

    [Saved] public string LearnedEntry { get; set; } = "";
    [Saved] public string AchievedEntry { get; set; } = "";
    [Saved] public string DelightedEntry { get; set; } = "";

    public DateTimeOffset GetTimePosted() => TimePosted;

    public string GetEntryText() => IJournalEntry.Header(TimePosted) + RichText.Escape(
        $"\n\nToday I'm grateful {GratfulEntry}\nToday I learned {LearnedEntry}"
        + $"\nToday I achieved {AchievedEntry}\nToday I delighted in {DelightedEntry}");

    // Nothing in the game calls this yet; it is one of an entry's operations.
    public GLADEntry GetCopy() => (GLADEntry)MemberwiseClone();
}

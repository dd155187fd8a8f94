using Yelvo.Core.Saving;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal;

public sealed class FreeEntry : IJournalEntry
{
    [Saved] public DateTimeOffset TimePosted { get; set; }
    [Saved] public string Entry { get; set; } = "";

    public DateTimeOffset GetTimePosted() => TimePosted;

    public string GetEntryText() => $"{IJournalEntry.Header(TimePosted)}\n\n{RichText.Escape(Entry)}";

    // Nothing in the game calls this yet; it is one of an entry's operations.
    public FreeEntry GetCopy() => (FreeEntry)MemberwiseClone();
}

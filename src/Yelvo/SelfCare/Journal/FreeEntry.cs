using Yelvo.Core.Saving;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal;

public sealed class FreeEntry : IJournalEntry
{
    [Saved] public DateTimeOffset TimePosted { get; set; }
    [Saved] public string Entry { get; set; } = "";

    public DateTimeOffset GetTimePosted() => TimePosted;

    public string GetEntryText() => $"{IJournalEntry.Header(TimePosted)}\n\n{RichText.Escape(Entry)}";

    public FreeEntry GetCopy() => (FreeEntry)MemberwiseClone();
}

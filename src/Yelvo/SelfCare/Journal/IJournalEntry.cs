using Yelvo.Core;

namespace Yelvo.SelfCare.Journal;

/// <summary>An entry of any of the three journals that are kept.</summary>
public interface IJournalEntry
{
    /// <summary>When it was first submitted. Edits keep it, so it also tells which entry an edit belongs to.</summary>
    DateTimeOffset GetTimePosted();

    /// <summary>The entry as rich text, under its date. The player's own words show exactly as typed.</summary>
    string GetEntryText();

    protected static string Header(DateTimeOffset time) => $"<b>{time:D}\n{Utilities.TimeOfDayString(time)}</b>";
}

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>One journal's entry page, as the book sees it.</summary>
public interface IJournalUI
{
    event Action<IJournalEntry>? NewEntrySubmitted;

    event Action? JournalSubmissionCancelled;

    event Action<IJournalEntry>? OldEntryOverwritten;

    string Title { get; }

    string InstructionText { get; }

    string TipsIndex { get; }

    /// <summary>Whether the page holds words that the player typed, kept or not.</summary>
    bool HoldsWords { get; }

    /// <summary>Whether the page holds words that would be lost: any, on a new entry; changed ones, on an edit.</summary>
    bool HoldsUnkeptWords { get; }

    void ClearEntryPage();

    /// <summary>Goes back to the page with its texts as they were left.</summary>
    void ShowEntryPage();

    void ShowNewEntryPage();

    /// <summary>The page works on a copy; the stored entry changes only when the edit is logged.</summary>
    void ShowEditEntryPage(IJournalEntry entry);

    IJournalEntry[] GetPastEntries();
}

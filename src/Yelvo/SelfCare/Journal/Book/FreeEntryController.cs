/*
 * Gives the free journal its page of one field, on top of the buttons, title and submitting that
 * JournalEntryUIController provides. TryFillFrom puts a stored entry into the field for editing,
 * and the submit button turns the text back into a FreeEntry.
 */
using Yelvo.Core.Toasts;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>A whole ruled page, for anything at all.</summary>
public sealed class FreeEntryController : JournalEntryUIController
{
    readonly TextField entryField = Ui.RuledLines("What is on your mind?");

    public FreeEntryController(BookContent.Chapter chapter) : base(chapter) => Lines.Add(
    [
        Question(Heading(Ui.Heading(Title)), entryField, Space.Medium),
        Ui.Row(
        [
            ExitButton.Clicking(On_ExitButton_Pressed),
            SubmitControl.Clicking(On_SubmitButton_Pressed),
        ]).FillWidth(),
    ]);

    public override void ClearEntryPage() => entryField.Text = "";

    public override IJournalEntry[] GetPastEntries() => [.. JournalEntrySaver.FreeJournalEntries];

    protected override bool TryFillFrom(IJournalEntry entry)
    {
        // Another kind of entry is logged and refused with false, and the field keeps its text.
        if (entry is FreeEntry free)
            entryField.Text = free.Entry;
        else
            Log.Error($"Trying to edit journal entry of type {entry.GetType().Name} with Free journal");
        return entry is FreeEntry;
    }

    void On_SubmitButton_Pressed()
    {
        // Trimmed before the length is checked, so a page of nothing but spaces or line breaks is
        // refused.
        if (entryField.Text.Trim() is { Length: > 0 } text)
            Submit(new FreeEntry { TimePosted = TimeToPost, Entry = text });
        else
            PopupNotifier.ShowAlertPopup("Fill out your journal entry before submitting!");
    }
}

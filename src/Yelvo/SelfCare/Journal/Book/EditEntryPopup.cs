/*
 * Previews a stored entry and reports what the player wants done with it, changing nothing itself.
 * The code that calls Show subscribes to the two events in its callback and does the work. Editing
 * is reported at once, deleting only after a question.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>Offers to edit or delete one stored entry.</summary>
public sealed class EditEntryPopup : Popup
{
    public const string POPUP_INDEX = "EditJournalEntry";

    readonly Label preview = Ui.Body().LeftAligned().Set(label => label.MaxLines = 6);
    IJournalEntry entry = null!;

    public EditEntryPopup() => Add(Ui.Dialog(
    [
        Ui.Panel([preview]),
        Ui.Row(
        [
            Ui.QuietButton("Delete", DeleteEntry, "trash"),
            Ui.PrimaryButton("Edit", EditEntry, "pencil"),
        ]).FillWidth(),
    ], Ui.CloseButton()));

    public event Action<IJournalEntry>? OnEditEntry;

    public event Action<IJournalEntry>? OnDeleteEntry;

    public static void Show(IJournalEntry entry, Action<EditEntryPopup> onComplete) =>
        PopupFactory.Load<EditEntryPopup>(POPUP_INDEX, popup =>
        {
            (popup.entry, popup.preview.Text) = (entry, entry.GetEntryText());
            // The entry and its preview are in place before the popup shows, so it does not open
            // on the words of an earlier one.
            popup.Show();
            onComplete(popup);
        });

    internal static void AskToDelete(Action onConfirm) => ChoiceModal.Open(
        "Are you sure?", "Deleting a journal entry cannot be undone. Are you sure you'd like to delete this one?",
        "Cancel", "Confirm", null, onConfirm);

    void EditEntry()
    {
        Hide();
        OnEditEntry?.Invoke(entry);
    }

    void DeleteEntry() => AskToDelete(() =>
    {
        // Hiding waits for the confirmation, so cancelling leaves the popup open with the entry
        // still in it.
        Hide();
        OnDeleteEntry?.Invoke(entry);
    });
}

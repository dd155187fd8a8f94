/*
 * Shows the text of one entry on a raised panel and passes that entry on when the panel is
 * clicked. FormatFor supplies both the text and the entry, and the owner subscribes to
 * EntrySelectedToEdit to act on the click.
 */
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>One stored entry. A click on it offers to edit or delete it.</summary>
public sealed class PastEntryReadout : Node
{
    readonly Label readoutLabel = Ui.Body().LeftAligned();
    IJournalEntry? listedEntry;

    public PastEntryReadout()
    {
        var pencil = Ui.Icon("pencil", Palette.SoftInk, Sizes.SmallIcon).At(Anchor.TopRight, Space.Tight);
        var entry = Ui.Stack([readoutLabel, pencil]).Padded(Space.Medium).FillWidth();
        this.FillWidth().Add(Ui.Raised(entry, Palette.Cream, Sizes.Corner, SignalEntryForEditing).FillWidth());
    }

    public event Action<IJournalEntry>? EntrySelectedToEdit;

    public void FormatFor(IJournalEntry entry) => (listedEntry, readoutLabel.Text) = (entry, entry.GetEntryText());

    void SignalEntryForEditing()
    {
        // Until FormatFor has run there is no entry, and a click does nothing.
        if (listedEntry is not null)
            EntrySelectedToEdit?.Invoke(listedEntry);
    }
}

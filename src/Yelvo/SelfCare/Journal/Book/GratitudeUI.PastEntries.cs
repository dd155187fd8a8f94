/*
 * Shows what a journal already holds: a list of months, then the entries of one month, with ways
 * to edit or delete each. Both lists are built from currentJournal.GetPastEntries and grouped by
 * the number MonthOf gives. A month button leads to ShowPastEntriesScreenFor, and a click on an
 * entry opens a popup whose events lead to EditEntry or DeleteEntry.
 */
using Yelvo.Core;

namespace Yelvo.SelfCare.Journal.Book;

public sealed partial class GratitudeUI
{
    (int Month, int Year) lastShownMonthAndYear;

    /// <summary>
    /// Lists every month that holds an entry, newest first, by the calendar of the place it was written.
    /// </summary>
    public void PopulatePastEntryList()
    {
        var counts = new Dictionary<int, int>();
        foreach (var entry in currentJournal.GetPastEntries())
        {
            var month = MonthOf(entry);
            counts[month] = counts.GetValueOrDefault(month) + 1;
        }

        // LazyList draws on this sequence as the reader scrolls, so buttons are made later than
        // this call, from the counts captured here. Month 24290 is split back into 24290 % 12 + 1
        // = 3 and 24290 / 12 = 2024.
        months.List(counts.Keys.OrderDescending().Select(month =>
        {
            var button = new PastEntryMonthButton(entryCount: counts[month]);
            button.SetupForMonth(month % 12 + 1, month / 12);
            button.ButtonSelected += ShowPastEntriesScreenFor;
            return button;
        }));
    }

    /// <summary>Lists the entries of one month, oldest first.</summary>
    public void ShowPastEntriesScreenFor(int month, int year)
    {
        // Kept so that DeleteEntry can list the same month again.
        lastShownMonthAndYear = (month, year);
        monthTitle.Text = PastEntryMonthButton.Caption(month, year);
        var entries = Array.FindAll(currentJournal.GetPastEntries(), entry => MonthOf(entry) == year * 12 + month - 1);
        pastEntries.List(entries.OrderBy(entry => entry.GetTimePosted()).Select(entry =>
        {
            var readout = new PastEntryReadout();
            readout.FormatFor(entry);
            readout.EntrySelectedToEdit += On_Entry_SelectedForEdit;
            return readout;
        }));
        Utilities.SendUIEvent(JournalEvents.ViewPastEntry);
    }

    public void EditEntry(IJournalEntry entry)
    {
        Log.Info($"Edit selected for entry: {entry.GetTimePosted()}");
        // Makes Store overwrite the stored entry instead of adding a second one.
        entryBeingEdited = entry;
        currentJournal.ShowEditEntryPage(entry);
        Utilities.SendUIEvent(JournalEvents.EditEntry);
    }

    public void DeleteEntry(IJournalEntry entry)
    {
        Log.Info($"Deleting for entry: {entry.GetTimePosted()}");
        JournalEntrySaver.DeleteJournalEntry(entry);
        ShowPastEntriesScreenFor(lastShownMonthAndYear.Month, lastShownMonthAndYear.Year);
    }

    /// <summary>The entry's month, counted from the start of the calendar.</summary>
    static int MonthOf(IJournalEntry entry)
    {
        // Uses the clock time at the entry's own offset: half past midnight on 1 March 2024 at
        // +02:00 is March, though still February in UTC. It gives 2024 * 12 + 2 = 24290.
        // Subtracting 1 keeps December within its own year.
        var (year, month, _) = entry.GetTimePosted().DateTime;
        return year * 12 + month - 1;
    }

    void On_Entry_SelectedForEdit(IJournalEntry entry) => EditEntryPopup.Show(entry, popup =>
    {
        popup.OnEditEntry += EditEntry;
        popup.OnDeleteEntry += DeleteEntry;
    });
}

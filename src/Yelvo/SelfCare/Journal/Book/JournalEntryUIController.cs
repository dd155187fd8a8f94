using Yelvo.Core.Modals;
using Yelvo.Core.Schedule;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>The page on which an entry of one journal is written or edited.</summary>
public abstract class JournalEntryUIController(BookContent.Chapter chapter) : BookPage, IJournalUI
{
    public event Action<IJournalEntry>? NewEntrySubmitted;

    public event Action? JournalSubmissionCancelled;

    public event Action<IJournalEntry>? OldEntryOverwritten;

    public BookContent.Chapter Chapter => chapter;

    public string Title => chapter.Title;

    public string InstructionText => chapter.Instructions;

    public string TipsIndex => chapter.TipsIndex;

    public virtual bool HoldsWords => Descendants<TextField>().Any(static lines => !string.IsNullOrWhiteSpace(lines.Text));

    public bool HoldsUnkeptWords => wordsOfEditedEntry is null ? HoldsWords : !wordsOfEditedEntry.SequenceEqual(Words());

    protected ButtonWrapper ExitButton { get; } = Ui.QuietButton().Set(exit => exit.Button.IsBackButton = true);

    protected ButtonWrapper SubmitControl { get; } = Ui.PrimaryButton("Submit");

    protected string ExitText => TimeOfEditedEntry is null ? "Exit Entry" : "Discard Changes";

    /// <summary>An edit keeps the time of the entry it replaces.</summary>
    protected DateTimeOffset TimeToPost => TimeOfEditedEntry ?? Clock.Current.Now;

    /// <summary>Null while the page holds a new entry.</summary>
    DateTimeOffset? TimeOfEditedEntry { get; set; }

    // The words of the entry being edited as they stood when it was opened, so that an edit that changed nothing is
    // not taken for unkept words.
    string[]? wordsOfEditedEntry;

    public abstract void ClearEntryPage();

    public abstract IJournalEntry[] GetPastEntries();

    public void ShowEntryPage()
    {
        Show();
        RefreshButtons();
    }

    public void ShowNewEntryPage()
    {
        (TimeOfEditedEntry, wordsOfEditedEntry) = (null, null);
        ClearEntryPage();
        ShowEntryPage();
    }

    public void ShowEditEntryPage(IJournalEntry entry)
    {
        if (!TryFillFrom(entry))
            return;

        (TimeOfEditedEntry, wordsOfEditedEntry) = (entry.GetTimePosted(), [.. Words()]);
        ShowEntryPage();
    }

    /// <summary>Everything written on the page, in the order in which it would be kept.</summary>
    protected virtual IEnumerable<string> Words() => Descendants<TextField>().Select(static field => field.Text);

    /// <summary>Puts the entry's words on the page. An entry of another journal is refused with an error.</summary>
    protected abstract bool TryFillFrom(IJournalEntry entry);

    protected virtual void RefreshButtons() => ExitButton.Text = ExitText;

    protected override void Start()
    {
        foreach (var field in Descendants<TextField>())
            field.Submitted += _ => SubmitControl.Button.Click();
    }

    // The pen is ready as soon as the page is.
    protected override void OnShowFinished()
    {
        if (!Descendants<TextField>().Any(field => field.IsEditing))
            Descendants<TextField>().First().BeginEditing();
    }

    protected void HideNewEntryPage() => Hide();

    protected void Submit(IJournalEntry entry)
    {
        if (TimeOfEditedEntry is null)
            ConfirmNewEntry(entry);
        else
            OverwriteExistingEntry(entry);
    }

    protected void ConfirmNewEntry(IJournalEntry entry)
    {
        HideNewEntryPage();
        NewEntrySubmitted?.Invoke(entry);
    }

    protected void OverwriteExistingEntry(IJournalEntry entry)
    {
        HideNewEntryPage();
        OldEntryOverwritten?.Invoke(entry);
    }

    protected void On_ExitButton_Pressed() => AskToCloseJournal();

    protected void AskToCloseJournal() => ChoiceModal.Open(
        "Are you sure?", "Are you sure you'd like to discard changes to this entry?", "No", "Yes", null, () =>
        {
            HideNewEntryPage();
            JournalSubmissionCancelled?.Invoke();
        });

    /// <summary>A prompt over the lines that answer it, which take their share of the page's height.</summary>
    protected Node Question(Node prompt, TextField lines, float spacing = 0) =>
        Ui.Column([prompt, lines.Fill().With(new MoveOnKeyboardOpen2(this))], spacing).Fill();
}

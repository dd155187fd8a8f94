/*
 * Runs the book from the choice of a journal to the logged entry. SelectJournal makes one page
 * current and subscribes to its events; a submitted entry arrives in ConfirmNewPost, waits in
 * currentPost while it is read over, and is stored by LogEntryButton. Whether storing adds or
 * overwrites depends on entryBeingEdited, so the two fields are cleared together once the entry is
 * logged or given up. The active node of the graph decides what the back and close buttons do.
 */
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Saving;
using Yelvo.Core.Toasts;
using Yelvo.Platform.Assets;
using Yelvo.SelfCare.Tips;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>
/// The journal book. The player picks a journal, writes an entry on its page, reads it over and logs it, and is then
/// shown that month's entries.
/// </summary>
public sealed partial class GratitudeUI : JournalScreen<BookContent>
{
    const string NotSavedForRoom =
        "Your entry is in the journal, but it could not be written to this computer. Please keep Yelvo open and check "
        + "that the disk has room. Saving is tried again each time you leave the window.";

    const string NotSavedForAccess =
        "Your entry is in the journal, but it could not be written to this computer: Yelvo's data folder cannot be "
        + "written to. Please keep Yelvo open. Saving is tried again each time you leave the window.";

    /// <summary>
    /// Indexed by JournalType, so the order must match the enum: GLAD is 1 and journals[1] is its
    /// page.
    /// </summary>
    readonly JournalEntryUIController[] journals;
    readonly NavigationGraph graph;
    IJournalUI currentJournal;
    /// <summary>
    /// The submitted entry that awaits logging. It stays set while the player goes back to edit it,
    /// and the next submission replaces it.
    /// </summary>
    IJournalEntry? currentPost;

    /// <summary>The stored entry that the page is an edit of; null for a new entry.</summary>
    IJournalEntry? entryBeingEdited;

    /// <summary>
    /// The order matters: Layout reads the journals and assigns the views, and Navigation needs
    /// those views.
    /// </summary>
    public GratitudeUI(AssetHandle<BookContent> opHandle, Action openBurnJournal) : base(opHandle)
    {
        journals =
        [
            new GratitudeEntryController(Content.Gratitude),
            new GLADEntryController(Content.Glad),
            new FreeEntryController(Content.Free),
        ];
        currentJournal = journals[0];
        this.Fill().Holding(Layout(openBurnJournal));
        graph = AddComponent(Navigation());
        AddComponent(new UnkeptWords(() => HoldsUnloggedWords, DiscardQuestion));

        // The burn journal opens over the book, and takes over from it the task of closing.
        AddComponent(new UIEventListener(JournalEvents.InitBurnJournal, () => After(0.4f, Destroy)));
    }

    public enum JournalType { Gratitude, GLAD, Free }

    public static event Action? OnJournalStarted;

    /// <summary>
    /// Raised for new and edited entries alike, before the readout shows the entry's text.
    /// </summary>
    public static event Action? OnConfirmPageReached;

    bool IsInEditMode => entryBeingEdited is not null;

    /// <summary>
    /// On the writing page an unchanged edit does not count, but once submitted, even an unchanged
    /// entry does until it is logged or dropped.
    /// </summary>
    bool HoldsUnloggedWords => graph.ActiveNode.Name switch
    {
        PageName.Writing => currentJournal.HoldsUnkeptWords,
        PageName.Confirmation => currentPost is not null,
        _ => false,
    };

    public void SelectJournal(int index) => SelectJournal((JournalType)index);

    public void SelectJournal(JournalType type)
    {
        // Unsubscribing first keeps a journal chosen twice from calling ConfirmNewPost twice for
        // one submission. On the first choice nothing is subscribed yet, and the removal does
        // nothing.
        currentJournal.NewEntrySubmitted -= ConfirmNewPost;
        currentJournal.OldEntryOverwritten -= ConfirmNewPost;
        currentJournal.JournalSubmissionCancelled -= ReturnToContentsScreen;

        var journal = journals[(int)type];
        currentJournal = journal;
        journal.NewEntrySubmitted += ConfirmNewPost;
        journal.OldEntryOverwritten += ConfirmNewPost;
        journal.JournalSubmissionCancelled += ReturnToContentsScreen;

        (contentScreenTitle.Text, instructionsText.Text) = (journal.Title, journal.InstructionText);
        (desk.Sprite, emblem.Sprite, readOverEmblem.Sprite) =
            (journal.Chapter.Desk, journal.Chapter.Emblem, journal.Chapter.Emblem);
        graph.GoTo(PageName.Contents);
    }

    public void AskToCloseJournal() => AskToDiscard(CloseJournal);

    public void AskToReturnToContents() => AskToDiscard(ReturnToContentsScreen);

    public void ReturnToContentsScreen()
    {
        (currentPost, entryBeingEdited) = (null, null);
        Utilities.SendUIEvent(JournalEvents.CloseSubmission);
    }

    protected override void Start() => OnJournalStarted?.Invoke();

    void On_CreateNewEntryButton_Pressed()
    {
        entryBeingEdited = null;
        graph.GoTo(PageName.Writing);
        currentJournal.ShowNewEntryPage();
    }

    void ConfirmNewPost(IJournalEntry entry)
    {
        currentPost = entry;
        OnConfirmPageReached?.Invoke();
        newEntryConfirmReadout.Text = entry.GetEntryText();
        Utilities.SendUIEvent(JournalEvents.ConfirmSubmission);
        confirmScroller.ScrollTo(0, instant: true);
    }

    /// <summary>
    /// Does nothing without a waiting entry, so a second press cannot log it again. Store must come
    /// before the month is listed, so that the list can include the entry, and before the fields
    /// are cleared, because it reads IsInEditMode. The list runs oldest first, so gliding to the
    /// end brings the month's latest entry into view.
    /// </summary>
    void LogEntryButton()
    {
        if (currentPost is not { } post)
            return;

        Store(post);

        ShowPastEntriesScreenFor(post.GetTimePosted().Month, post.GetTimePosted().Year);
        pastEntries.GlideToEnd();
        Utilities.SendUIEvent(JournalEvents.SubmitEntry);
        currentJournal.ClearEntryPage();
        (currentPost, entryBeingEdited) = (null, null);
    }

    // The player is told that their words are kept only once they are on disk, at the end of the frame.
    void Store(IJournalEntry post)
    {
        // Chosen now and not in the callback, since LogEntryButton has cleared entryBeingEdited by
        // the end of the frame.
        var kept = IsInEditMode ? "Journal entry updated!" : "Journal entry logged!";
        var isStored = IsInEditMode
            ? JournalEntrySaver.OverwriteJournalEntry(post)
            : JournalEntrySaver.AddJournalEntry(post);
        if (isStored)
            SaveDataManager.SaveDataToDisk(isOnDisk => Tell(isOnDisk, kept));
        else
            Tell(isOnDisk: false, kept);
    }

    static string WhyNotSaved => YelvoFileWriter.WasLastWriteRefused ? NotSavedForAccess : NotSavedForRoom;

    static void Tell(bool isOnDisk, string kept)
    {
        if (isOnDisk)
            PopupNotifier.ShowAlertPopup(kept);
        else
            BasicModal.ShowMessage("Not Saved Yet", WhyNotSaved);
    }

    void EditEntryButton()
    {
        // ShowEntryPage keeps the texts and the time of an edited entry, which ShowNewEntryPage
        // would clear.
        graph.GoTo(PageName.Writing);
        currentJournal.ShowEntryPage();
    }

    /// <summary>
    /// A new entry is not stored yet, so deleting it only discards the draft. During an edit, the
    /// stored entry itself is deleted once the player agrees.
    /// </summary>
    void DeleteEntryButton()
    {
        if (entryBeingEdited is not { } stored)
        {
            AskToReturnToContents();
            return;
        }

        EditEntryPopup.AskToDelete(() =>
        {
            JournalEntrySaver.DeleteJournalEntry(stored);
            ReturnToContentsScreen();
        });
    }

    void On_TipsButton_Pressed() => TipsPopup.ShowPopup(currentJournal.TipsIndex);

    void On_BackButton_Pressed()
    {
        // Of the pages that show the back button, only Confirmation has no Back, so the other
        // branch reopens the entry for writing.
        if (graph.ActiveNode.Back is { } previous)
            graph.GoTo(previous);
        else
            EditEntryButton();
    }

    void On_CloseButton_Pressed()
    {
        if (graph.ActiveNode.Name is PageName.Writing or PageName.Confirmation)
            AskToCloseJournal();
        else
            CloseJournal();
    }
}

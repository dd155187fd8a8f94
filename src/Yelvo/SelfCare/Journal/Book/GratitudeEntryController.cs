/*
 * Edits a gratitude post as a list of pages, with one input that stands for the page at
 * currentPageIndex. Typed words reach the list only through SaveCurrentPage, so turning a page and
 * submitting both call it first. ShowPage then loads the input for the new index and refreshes the
 * buttons.
 */
using Yelvo.Core.States;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>
/// A gratitude entry, written a page at a time. A half-written page waits for the player while they page back and
/// forth, but only whole pages are posted.
/// </summary>
public sealed class GratitudeEntryController : JournalEntryUIController
{
    readonly GratefulEntryUI input = new();
    readonly ButtonWrapper nextPageButton;
    List<GratitudeItem> pages = [];

    /// <summary>One past the last page while a new page is being written.</summary>
    int currentPageIndex;

    public GratitudeEntryController(BookContent.Chapter chapter) : base(chapter)
    {
        Lines.TutorialTarget("GratitudePage").Add(
        [
            Heading(Ui.Heading(Title)),
            input,
            Ui.Row(
            [
                ExitButton.Clicking(ExitOrPreviousPageButton),
                nextPageButton = Ui.QuietButton(onClick: AddOrNextPageButton),
            ]).FillWidth(),
            SubmitControl.Clicking(SubmitButton),
        ]);
        // Typing can complete a page or make it incomplete again, which decides whether Add Page
        // is enabled.
        input.OnTextUpdate += RefreshButtons;
    }

    public override bool HoldsWords => pages.Count > 0 || base.HoldsWords;

    /// <summary>
    /// With three pages this is true at index 0 and 1, and false at 2 and on a new page at 3.
    /// </summary>
    bool HasNextPage => currentPageIndex + 1 < pages.Count;

    public override void ClearEntryPage()
    {
        // Emptied first, since ShowPage would otherwise load the old first page again.
        pages = [];
        ShowPage(0);
    }

    public override IJournalEntry[] GetPastEntries() => [.. JournalEntrySaver.GratitudeEntries];

    protected override bool TryFillFrom(IJournalEntry entry)
    {
        if (entry is not GratitudePost post)
        {
            Log.Error($"Trying to edit IJournalEntry of type {entry.GetType().Name} with GratitudeEntryController");
            return false;
        }

        // Taken from a copy, so that paging and rewording leave the stored post alone until the
        // player submits.
        pages = post.GetCopy().GratitudeList;
        ShowPage(0);
        return true;
    }

    protected override void RefreshButtons()
    {
        ExitButton.Text = currentPageIndex == 0 ? ExitText : "Previous Page";
        // On the first page this button leaves the journal, which the tutorial does not allow; on
        // later pages it only turns back and stays enabled.
        ExitButton.SetEnabled(currentPageIndex > 0 || !GameManager.IsInTutorial);
        nextPageButton.Text = HasNextPage ? "Next Page" : "Add Page";
        nextPageButton.SetEnabled(HasNextPage || !input.Item.IsIncomplete());
    }

    void AddOrNextPageButton() => TurnPage(by: 1);

    void ExitOrPreviousPageButton()
    {
        if (currentPageIndex > 0)
            TurnPage(by: -1);
        else
            AskToCloseJournal();
    }

    void SubmitButton()
    {
        SaveCurrentPage();
        // The filter makes a new list and leaves the unfinished pages in place, so the player can
        // go on with them after the alert.
        if (pages.FindAll(page => !page.IsIncomplete()) is { Count: > 0 } complete)
            Submit(new GratitudePost(TimeToPost, complete));
        else
            PopupNotifier.ShowAlertPopup("You haven't filled out any entries!");
    }

    void TurnPage(int by)
    {
        // Saving first may lengthen the list, and the limit below relies on that. From an empty
        // list, a finished page 0 is added, the count becomes 1, and min(0 + 1, 1) opens a new
        // page at index 1.
        SaveCurrentPage();
        ShowPage(Math.Min(currentPageIndex + by, pages.Count));
        UiSounds.Page();
        if (by > 0)
            input.BeginEditing();
    }

    /// <summary>
    /// Includes the words on screen without storing them in the list.
    /// </summary>
    protected override IEnumerable<string> Words() =>
        WithCurrentPage().SelectMany(static page => new[] { page.GratefulFor, page.Because });

    void SaveCurrentPage() => pages = WithCurrentPage();

    // The pages with the one being written in its place, or after them if it is new and not blank.
    List<GratitudeItem> WithCurrentPage()
    {
        // Changes go into a new list, so Words can use this method without altering pages.
        List<GratitudeItem> all = [.. pages];
        if (currentPageIndex < all.Count)
            all[currentPageIndex] = input.Item;
        else if (input.Item is not { GratefulFor: "", Because: "" })
            all.Add(input.Item);
        return all;
    }

    void ShowPage(int index)
    {
        // Set before the input is filled, because RefreshButtons reads the index and a change of
        // text can call it.
        currentPageIndex = index;
        input.ShowPage(index, index < pages.Count ? pages[index] : new());
        RefreshButtons();
    }
}

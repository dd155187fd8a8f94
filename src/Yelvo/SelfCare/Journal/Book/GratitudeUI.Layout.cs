/*
 * Builds the book's views and the graph that decides which of them show together. Layout creates
 * the pages and assigns the null! fields on the way; Navigation then reads those fields, so it has
 * to run second. Layout in turn reads journals, which must be filled before it. Buttons change the
 * page either through graph.GoTo or through UI events that a node lists in EnteredOn. The labels
 * and lists are made once and refilled for each journal, entry or month.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Book;

public sealed partial class GratitudeUI
{
    readonly Image desk = Ui.Backdrop("journal/gratitude-desk");
    readonly Image emblem = new Image().Fill();
    readonly Image readOverEmblem = Ui.Picture(size: Sizes.LargePicture);
    readonly Label contentScreenTitle = Ui.Display().OneLine().With(new BumpTextAfterStart());
    readonly Label instructionsText = Ui.Body();
    readonly Label newEntryConfirmReadout = new("", Typography.Writing);
    readonly Label monthTitle = Ui.Heading();
    readonly LazyList months =
        new(Ui.EmptyNote("journal/free-emblem", "These pages are waiting for your first entry."));
    readonly LazyList pastEntries =
        new(Ui.EmptyNote("journal/free-emblem", "This month's pages are blank, and that is fine."));
    /// <summary>
    /// Null only until Layout has run. Navigation copies these references into its nodes, so it
    /// must not be called earlier.
    /// </summary>
    ScrollView confirmScroller = null!;
    View choiceView = null!, deskView = null!, backView = null!;
    View contentsPage = null!, confirmPage = null!, monthsPage = null!, entriesPage = null!;

    /// <summary>
    /// The graph field is still null while this runs in the constructor, so Past Entries reaches it
    /// through a lambda that reads it on the click. The order of the chapters passed here gives the
    /// index that comes back to SelectJournal.
    /// </summary>
    Node[] Layout(Action openBurnJournal) =>
    [
        choiceView = new JournalSelectorUI(
            [.. journals.Select(j => j.Chapter)], SelectJournal, openBurnJournal, CloseJournal),
        deskView = new View(desk, Ui.CloseButton(On_CloseButton_Pressed).At(Anchor.TopRight, Space.Medium)
            .TutorialTarget("CloseJournal", arrowBelow: true)),
        backView = new View(Ui.BackButton(On_BackButton_Pressed).At(Anchor.TopLeft, Space.Medium)),
        contentsPage = new BookPage(
        [
            emblem,
            BookPage.Heading(contentScreenTitle),
            instructionsText,
            Ui.LinkButton("Not sure what to write?", On_TipsButton_Pressed),
            Ui.PrimaryButton("New Entry", On_CreateNewEntryButton_Pressed, "pencil")
                .TutorialTarget("NewEntry", arrowAt: ArrowPlace.End),
            Ui.QuietButton("Past Entries", () => graph.GoTo(PageName.Months), "calendar"),
        ]),
        .. journals,
        confirmPage = new BookPage(
        [
            BookPage.Heading(Ui.Heading("Read It Over")),
            // The journal's emblem closes the entry, so that a short one does not leave the page bare.
            confirmScroller = Ui.Scroll(Ui.Column([Ui.Panel([newEntryConfirmReadout]), readOverEmblem], Space.Large)),
            Ui.Row(
            [
                Ui.QuietButton("Delete", DeleteEntryButton, "trash"),
                Ui.QuietButton("Edit", EditEntryButton, "pencil"),
            ]).FillWidth(),
            Ui.PrimaryButton("Log Entry", LogEntryButton, "check").TutorialTarget("LogEntry", arrowAt: ArrowPlace.Corner),
        ]),
        monthsPage = new BookPage(BookPage.Heading(Ui.Heading("Past Entries")), months),
        entriesPage = new BookPage(BookPage.Heading(monthTitle), pastEntries),
    ];

    // The journal choice stays beneath the open book. The pages that are written on show and hide themselves.
    NavigationGraph Navigation()
    {
        // Confirmation shows the back button but names no Back, which On_BackButton_Pressed takes
        // as a return to the writing page. Months refills its list through Entered, whereas
        // Entries is filled by ShowPastEntriesScreenFor before that method sends ViewPastEntry.
        return new(
            new(PageName.Choice, choiceView) { EnteredOn = [JournalEvents.InitGratitudeJournal] },
            new(PageName.Contents, OpenAt(contentsPage))
            {
                EnteredOn = [JournalEvents.CloseSubmission],
                Back = PageName.Choice,
            },
            new(PageName.Writing, choiceView, deskView) { EnteredOn = [JournalEvents.EditEntry] },
            new(PageName.Confirmation, OpenAt(confirmPage)) { EnteredOn = [JournalEvents.ConfirmSubmission] },
            new(PageName.Months, OpenAt(monthsPage)) { Entered = PopulatePastEntryList, Back = PageName.Contents },
            new(PageName.Entries, OpenAt(entriesPage)) { EnteredOn = [JournalEvents.ViewPastEntry], Back = PageName.Months });

        // Adds the back button to the set, so a page opened this way needs either a Back or the
        // fallback in On_BackButton_Pressed.
        View[] OpenAt(View page) => [choiceView, deskView, backView, page];
    }

    // The names of the book's pages, by which its navigation moves between them.
    static class PageName
    {
        /// <summary>
        /// These must stay constants, because HoldsUnloggedWords and On_CloseButton_Pressed match
        /// the active node's name against them in patterns.
        /// </summary>
        public const string Choice = "Journal Choice";
        public const string Contents = "Contents";
        public const string Writing = "Writing";
        public const string Confirmation = "Confirmation";
        public const string Months = "Months";
        public const string Entries = "Entries";
    }
}

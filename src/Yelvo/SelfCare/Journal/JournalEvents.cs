namespace Yelvo.SelfCare.Journal;

/// <summary>The UI events by which the journals move between their pages, and open and close.</summary>
public static class JournalEvents
{
    public const string InitGratitudeJournal = "InitGratitudeJournal";
    public const string InitBurnJournal = "InitBurnJournal";
    public const string CloseJournal = "CloseJournal";

    /// <summary>A page of writing is closed, kept or discarded, and the journal goes back to its contents.</summary>
    public const string CloseSubmission = "CloseSubmission";

    public const string ConfirmSubmission = "ConfirmSubmission";
    public const string SubmitEntry = "SubmitEntry";
    public const string EditEntry = "EditEntry";
    public const string ViewPastEntry = "ViewPastEntry";
}

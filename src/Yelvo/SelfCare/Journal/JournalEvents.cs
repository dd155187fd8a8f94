namespace Yelvo.SelfCare.Journal;

/// <summary>The UI events by which the journals move between their pages, and open and close.</summary>
public static class JournalEvents
{
    public const string InitGratitudeJournal = "InitGratitudeJournal";
    public const string InitBurnJournal = "InitBurnJournal";
    public const string CloseJournal = "CloseJournal";

    /// <summary>The page being written is left, and the journal goes back to its contents.</summary>
    public const string CloseSubmission = "CloseSubmission";

    public const string ConfirmSubmission = "ConfirmSubmission";
    public const string SubmitEntry = "SubmitEntry";
    public const string EditEntry = "EditEntry";
    public const string ViewPastEntry = "ViewPastEntry";
}

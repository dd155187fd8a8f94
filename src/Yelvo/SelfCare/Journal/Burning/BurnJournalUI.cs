/*
 * Carries a written page from the entry field through the fire to the closing of the screen.
 * BurnPage moves the graph to the burner's view and starts the burn; the burner's Burned event
 * then leads to On_Page_Burned, which reports the burn and takes the screen down. Leaving the
 * writing page goes through a discard question instead.
 */
using Yelvo.Core;
using Yelvo.Platform.Assets;

namespace Yelvo.SelfCare.Journal.Burning;

/// <summary>
/// A page for writing something down in order to let it go. What is written here is never stored or logged.
/// </summary>
public sealed partial class BurnJournalUI : JournalScreen<BurnContent>
{
    readonly PageBurner pageBurner;
    readonly NavigationGraph graph;

    public BurnJournalUI(AssetHandle<BurnContent> opHandle) : base(opHandle)
    {
        // Construction order matters here: Layout places pageBurner among the children, and the
        // graph needs the views that Layout assigns.
        pageBurner = new PageBurner(entryField, new Material(Content.DissolveShader));
        pageBurner.Burned += On_Page_Burned;
        this.Fill().Holding(Layout());
        graph = AddComponent(new NavigationGraph(
            new("Contents", hearthView, contentsView)
            {
                EnteredOn = [JournalEvents.InitBurnJournal, JournalEvents.CloseSubmission],
            },
            new("NewEntry", hearthView, newEntryView) { Entered = ClearEntry },
            new("Burning", hearthView, pageBurner)));
        newEntryView.ShowFinished += entryField.BeginEditing;
    }

    public static event Action? PageBurned;

    public void BurnPage()
    {
        graph.GoTo("Burning");
        pageBurner.Burn();
    }

    public void ClearEntry() => entryField.Text = "";

    public void NewEntryBackButton() => AskToDiscard(() => Utilities.SendUIEvent(JournalEvents.CloseSubmission));

    public void NewEntryExitButton() => AskToDiscard(CloseJournal);

    /// <summary>
    /// Tells the listeners first, then hides the views. The screen is destroyed only once the
    /// hearth has finished hiding, and Destroy is subscribed before Hide so that its end cannot be
    /// missed.
    /// </summary>
    void On_Page_Burned()
    {
        JournalEntrySaver.ReportBurnJournalComplete();
        PageBurned?.Invoke();
        Utilities.SendUIEvent(JournalEvents.CloseJournal);
        pageBurner.Hide();
        hearthView.HideFinished += Destroy;
        hearthView.Hide();
    }
}

using Yelvo.Core.Saving;
using Yelvo.Core.Toasts;
using Yelvo.Minigames.Framework;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>The journals standing in a ring on the table. The one in front is the one that opens.</summary>
public sealed partial class JournalSelectorUI : View
{
    const string LockedHint = "A map from the Bead Shop leads to this journal. Visit the Beach to find it on sale.";

    readonly BookContent.Chapter[] chapters;

    public JournalSelectorUI(
        BookContent.Chapter[] chapters, Action<int> openJournal, Action openBurnJournal, Action close)
    {
        this.chapters = chapters;
        Add(Layout(openJournal, close));
        burnJournalLayoutEntry.OnTapped += openBurnJournal;
        burnJournalLayoutEntry.OnDisabledTapped += () =>
            PopupNotifier.ShowAlertPopup("This journal is still to be found.");
        ShowStarted += On_JournalsView_Shown;
        wheel.SelectionChanged += _ => DescribeSelection();
    }

    public void SetBurnJournalUnlocked(bool show)
    {
        burnJournalImage.Color = show ? Color.White : InactiveColor;
        (burnJournalLabel.Active, burnJournalLock.Active) = (show, !show);
        burnJournalLayoutEntry.SetEnabled(show);
        DescribeSelection();
    }

    // From creation on, because the ring is hidden while a minigame is played.
    protected override void OnCreate() => MinigameState.Instance?.SceneUnloaded += On_Minigame_Unloaded;

    protected override void OnDestroy() => MinigameState.Instance?.SceneUnloaded -= On_Minigame_Unloaded;

    // The journals stand as they first did, with the first in front.
    void On_Minigame_Unloaded()
    {
        Log.Info("Minigame unloaded");
        wheel.Initialize();
    }

    void On_JournalsView_Shown() => SetBurnJournalUnlocked(SaveDataManager.Save.BurnJournalUnlocked);

    void DescribeSelection()
    {
        (titleText.Text, summaryText.Text) = chapters.ElementAtOrDefault(wheel.SelectedIndex) switch
        {
            { } chapter => (chapter.Title, chapter.Summary),
            _ when burnJournalLayoutEntry.Disabled => ("A Lost Journal", LockedHint),
            _ => ("Burn Journal", "Write down what weighs on you, and let it go. Nothing is kept."),
        };
        openButton.SetEnabled(!wheel.SelectedEntry.Disabled);
    }
}

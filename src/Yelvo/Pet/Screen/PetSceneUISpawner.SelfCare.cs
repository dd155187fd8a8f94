/*
 * Opens the goals and the two journals. The goals screen is a kept popup, while each journal is
 * loaded as an asset and added to the stage's overlay, where it stays for reuse until destroyed. A
 * UI event then tells of the opening, whether the journal is new or kept.
 */
using System.Collections;
using Yelvo.Core;
using Yelvo.Platform.Assets;
using Yelvo.SelfCare.Goals.Screens;
using Yelvo.SelfCare.Journal;
using Yelvo.SelfCare.Journal.Book;
using Yelvo.SelfCare.Journal.Burning;

namespace Yelvo.Pet.Screen;

public sealed partial class PetSceneUISpawner
{
    readonly AssetReference<BookContent> gratitudeJournalAsset = BookContent.NewReference();
    readonly AssetReference<BurnContent> burnJournalAsset = BurnContent.NewReference();
    GratitudeUI? spawnedGratitudeJournal;
    BurnJournalUI? spawnedBurnJournal;

    /// <summary>
    /// Shows the list without OpenDivertedPetScenePopup, so the spawner neither tracks it nor
    /// closes it in CloseAndClearPopups.
    /// </summary>
    public static void On_GoalsList_Clicked() => DailyGoalListUI.Show();

    public void OpenGoalsScreen() => OpenDivertedPetScenePopup<DailyGoalsScreenUI>(DailyGoalsScreenUI.POPUP_NAME);

    public void OpenGratitudeJournal() => StartRoutine(AsyncLoadGratitudeJournal());

    /// <summary>
    /// Loads without the busy overlay that the gratitude journal waits behind.
    /// </summary>
    public void OpenBurnJournal() => Utilities.LoadAssetAsyncIfValid(burnJournalAsset).Completed += handle =>
    {
        if (spawnedBurnJournal is { IsDestroyed: false })
            handle.Release();
        else
            spawnedBurnJournal = Stage.Current.Overlay.Add(new BurnJournalUI(handle));
        Utilities.SendUIEvent(JournalEvents.InitBurnJournal);
    };

    IEnumerator AsyncLoadGratitudeJournal() => LoadBehindOverlay(gratitudeJournalAsset, "Journal", handle =>
    {
        // Two quick presses start two loads: the first to finish creates the journal, which takes
        // over its handle, and the second finds that journal and releases its own handle.
        if (spawnedGratitudeJournal is { IsDestroyed: false })
            handle.Release();
        else
            spawnedGratitudeJournal = Stage.Current.Overlay.Add(new GratitudeUI(handle, OpenBurnJournal));
        Utilities.SendUIEvent(JournalEvents.InitGratitudeJournal);
    });
}

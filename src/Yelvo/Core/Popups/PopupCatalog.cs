/*
 * Pairs each popup's name with a function that makes it, and registers the pairs with Popup. The
 * pairs also have the shape that PopupFactory.UseTable takes, so one list can serve both fetching
 * by name and loading by key.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Settings;
using Yelvo.Core.Title;
using Yelvo.Pet.Items;
using Yelvo.SelfCare.Jokes;
using Yelvo.SelfCare.Meditation.Downloads;
using Yelvo.SelfCare.Meditation.Lessons;
using Yelvo.SelfCare.Meditation.LessonsMenu;
using Yelvo.SelfCare.Meditation.Player;
using Yelvo.SelfCare.Tips;

namespace Yelvo.Core.Popups;

/// <summary>Every popup of the game. Each can be fetched at once by its name, or loaded with that name as its key.</summary>
public static class PopupCatalog
{
    /// <summary>
    /// Builds a new list at each read, but makes no popup until a function is called. Names must
    /// differ, since PopupAssetTable skips a later entry with the same key. A function must make
    /// the type that callers of PopupFactory.Load ask for, or the cast there throws.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Popup> Make)> Entries =>
    [
        (BasicModal.POPUP_NAME, () => new BasicModal()),
        (ChoiceModal.POPUP_INDEX, () => new ChoiceModal()),
        (TwoOptionModal.POPUP_NAME, () => new TwoOptionPopup()),
        (AudioExerciseUI.POPUP_NAME, () => new AudioExerciseUI()),
        (ItemInfoPopup.POPUP_INDEX, () => new ItemInfoPopup()),
        (IntroPopup.POPUP_NAME, () => new IntroPopup()),
        (SettingsUI.POPUP_NAME, () => new SettingsUI()),
        (TimePopupUI.POPUP_NAME, () => new TimePopupUI()),
        (GuidedStonePopup.POPUP_NAME, () => new GuidedStonePopup()),
        (UnguidedStonePopup.POPUP_NAME, () => new UnguidedStonePopup()),
        (LessonConfirmPopup.POPUP_NAME, () => new LessonConfirmPopup()),
        (DownloadManagementPopup.POPUP_INDEX, () => new DownloadManagementPopup()),
        (DownloadProgressPopup.POPUP_INDEX, () => new DownloadProgressPopup()),
        (TipsPopup.POPUP_NAME, () => new TipsPopup()),
        (MurraysJokeUI.POPUP_INDEX, () => new MurraysJokeUI()),
    ];

    public static void RegisterNames()
    {
        foreach (var (name, make) in Entries)
            Popup.Register(name, make);
    }
}

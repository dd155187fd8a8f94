/*
 * Ties each advertising popup to a preference key that remembers whether it was shown. The
 * ShouldShow methods read the key, and the Show methods go through Announce, which sets it.
 * Showing does not check the key, so a caller has to ask first.
 */
using Yelvo.Core.Popups;
using Yelvo.Platform.Storage;

namespace Yelvo.Guidance.Notices;

public sealed partial class PatchNotesViewer
{
    public const string MERCH_POPUP_NAME = "MerchAd";
    public const string NEW_CONTENT_POPUP_NAME = "NewContentAd";
    public const string NEW_CONTENT_STORY_POPUP_NAME = "NewContentAdStoryMode";
    public const string JOURNALS_AD_POP_KEY = "NewJournalsAd";

    /// <summary>
    /// These keys live in the player's stored preferences: with a changed text, the popup is due
    /// again for those who have seen it.
    /// </summary>
    const string MERCH_POPUP_SHOWN_KEY = "merchPopupShown";
    const string NEW_CONTENT_POPUP_SHOWN_KEY = "NewContentAdShownMay22";
    const string NEW_CONTENT_STORY_POPUP_SHOWN_KEY = "NewContentAd_Story_Shown";
    const string JOURNALS_AD_SHOWN_KEY = "NewJournalsAdShown";

    /// <summary>Whether there is a merchandise shop to send anyone to.</summary>
    public static bool HasMerch => Announcement.Named(MERCH_POPUP_NAME).Address != "";

    public static bool ShouldShowMerchPopup() => IsPastIntro && !PrefsKeyIsSet(MERCH_POPUP_SHOWN_KEY);

    // Nothing in the game asks the three below yet; each goes with the announcement it guards.
    public static bool ShouldShowNewContentPopup() => IsPastIntro && !PrefsKeyIsSet(NEW_CONTENT_POPUP_SHOWN_KEY);

    public static bool ShouldShowNewStoryContentPopup() =>
        IsPastIntro && !PrefsKeyIsSet(NEW_CONTENT_STORY_POPUP_SHOWN_KEY);

    /// <summary>
    /// This one does not wait for the intro to be over, unlike the other three.
    /// </summary>
    public static bool ShouldShowNewJournalsPopup() => !PrefsKeyIsSet(JOURNALS_AD_SHOWN_KEY);

    public static void ShowMerchPop() => Announce(MERCH_POPUP_NAME, MERCH_POPUP_SHOWN_KEY);

    public static void ShowNewContentPopup() => Announce(NEW_CONTENT_POPUP_NAME, NEW_CONTENT_POPUP_SHOWN_KEY);

    public static void ShowNewStoryContentPopup() =>
        Announce(NEW_CONTENT_STORY_POPUP_NAME, NEW_CONTENT_STORY_POPUP_SHOWN_KEY);

    public static void ShowJournalsAdPopup() => Announce(JOURNALS_AD_POP_KEY, JOURNALS_AD_SHOWN_KEY);

    /// <summary>
    /// The key is set in the callback, not before the request, so a popup whose callback does not
    /// run stays due.
    /// </summary>
    static void Announce(string popupName, string shownKey) =>
        PopupFactory.Show<Popup>(popupName, _ => Preferences.SetInt(shownKey, 1));
}

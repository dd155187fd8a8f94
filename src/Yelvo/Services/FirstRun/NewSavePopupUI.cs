/*
 * Runs the introduction: turning pages opens and enables the begin button, and pressing it hides
 * the popup and raises PopupClosed.
 */
using Yelvo.Core.Popups;
using Yelvo.Pet.Settings;

namespace Yelvo.Services.FirstRun;

/// <summary>Three pages that tell a new player what they have come to. The last one lets them begin.</summary>
public sealed partial class NewSavePopupUI : Popup
{
    public const string POPUP_INDEX = "NewSave";

    /// <summary>
    /// Counted from zero, so 2 is the third page.
    /// </summary>
    const int LastPage = 2;

    public NewSavePopupUI()
    {
        // Must come first, because Layout creates the button and the pager used below.
        Add(Layout());
        beginButton.SetEnabled(false);
        pager.PageChanged += On_Page_Changed;
    }

    public event Action? PopupClosed;

    public static void ShowPopup(Action<NewSavePopupUI>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    void On_Page_Changed(int page)
    {
        beginOpener.SetRectOpen(page == LastPage);
        beginButton.SetEnabled(page == LastPage);
    }

    /// <summary>
    /// Closing the time popup enables the begin button whatever the page; the next page change sets
    /// it afresh.
    /// </summary>
    void On_Settings_Pressed() => TimePopupUI.ShowPopup(
        isInitialTimeSettings: true, popup => popup.PopupClosed += () => beginButton.SetEnabled(true));

    void On_Begin_Pressed()
    {
        Hide();
        PopupClosed?.Invoke();
    }
}

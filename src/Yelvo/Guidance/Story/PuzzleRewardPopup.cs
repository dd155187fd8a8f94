using Yelvo.Core.Popups;

namespace Yelvo.Guidance.Story;

/// <summary>The card that closes a newly earned chapter, and says how to read it again.</summary>
public sealed partial class PuzzleRewardPopup : Popup
{
    public const string POPUP_NAME = "PuzzleReward";

    public PuzzleRewardPopup() => Add(Layout());

    public static void ShowPopup(Action<PuzzleRewardPopup>? onComplete = null) =>
        PopupFactory.Show(POPUP_NAME, onComplete);

    /// <summary>The card has one page, and no markers until it is given some.</summary>
    // Nothing in the game calls this yet; it is one of the reward card's operations.
    public void SetPageMarkerCount(int count)
    {
        pageMarkers.Mark(current: 0, count);
        pageMarkers.Active = count > 0;
    }

    protected override void OnShowStarted() => UiSounds.Reward();

    void On_Close_Button_Pressed() => Hide();
}

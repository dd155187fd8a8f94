/*
 * Presents a settled trip as a row of reward pages. ShowPopup fills the pager from the result,
 * plays the sound and then calls the caller back; closing by a button passes the same result on to
 * the event system.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Popups;
using Yelvo.World.Rewards;

namespace Yelvo.World.Exploration;

/// <summary>What the pet brought home, one page for each thing.</summary>
public sealed partial class ExploreReturnPopup : Popup
{
    public const string POPUP_NAME = "ExploreReturn";

    ExploreResult result = null!;

    public ExploreReturnPopup() => Add(Layout());

    public static void ShowPopup(ExploreResult result, Action<ExploreReturnPopup>? onComplete = null) =>
        PopupFactory.Show<ExploreReturnPopup>(POPUP_NAME, popup =>
        {
            popup.FormatForResult(result);
            UiSounds.Reward();
            onComplete?.Invoke(popup);
        });

    /// <summary>
    /// Pages are only added, never cleared, so this expects an empty pager. The bead page comes
    /// first and is added even for a count of zero, so there is at least one page.
    /// </summary>
    void FormatForResult(ExploreResult found)
    {
        result = found;
        var pages = rewards.Content;
        pages.Add(BeadsPage($"x{found.Beads}"));
        if (found.FoodFound is { } food)
            pages.Add(new RewardUI().FormatForItem(food));
        pages.Add(found.NewCollectibles.Select(collectible => new RewardUI().FormatForCollectible(collectible)));
        pages.Add(found.NewLocations.Select(location => new RewardUI().FormatForLocation(location)));
        if (found.BurnJournalUnlocked)
            pages.Add(BurnJournalPage());
    }

    void On_Close_Button()
    {
        FenwaVillageEventSystem.Notify_ExploreReturnClosed(result);
        Hide();
    }
}

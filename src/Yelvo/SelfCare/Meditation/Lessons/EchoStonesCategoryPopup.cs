/*
 * Lists the stones of one category and leads from a pressed card to the popup that fits it:
 * guided, unguided or purchase. ShowPopupFor supplies the shop and the list; the cards report
 * presses through static events, and a chosen exercise is passed on through this class's own
 * static events, to which EchoStonesUI listens. A completed purchase rebuilds the list from the
 * stored stones.
 */
using Yelvo.Core.States;
using Yelvo.Guidance.Tutorial;
using Yelvo.World.BeadShop;

namespace Yelvo.SelfCare.Meditation.Lessons;

/// <summary>The stones of one category that the player owns or may buy.</summary>
public sealed partial class EchoStonesCategoryPopup : Popup
{
    public const string POPUP_NAME = "LessonCategory";

    IReadOnlyList<EchoStone> stones = [];
    Shop shop = null!;

    public EchoStonesCategoryPopup() => Add(Layout());

    public static event Action<EchoStone>? GuidedExerciseStarted;

    public static event Action<EchoStone, TimeSpan>? UnguidedExerciseStarted;

    public static void ShowPopupFor(string name, IReadOnlyList<EchoStone> stones, Shop shop)
    {
        var popup = Fetch<EchoStonesCategoryPopup>(POPUP_NAME);
        popup.shop = shop;
        popup.Show();
        popup.FormatForList(name, stones);
    }

    protected override void SubToEvents(bool subscribe)
    {
        // Removing first makes repeated subscribing harmless: a handler is never attached twice,
        // and removing one that is not attached does nothing.
        EchoStoneLessonButton.UnlockedStoneSelected -= On_UnlockedStone_Selected;
        EchoStoneLessonButton.LockedStoneSelected -= On_LockedStone_Selected;
        if (!subscribe)
            return;

        EchoStoneLessonButton.UnlockedStoneSelected += On_UnlockedStone_Selected;
        EchoStoneLessonButton.LockedStoneSelected += On_LockedStone_Selected;
    }

    void FormatForList(string name, IReadOnlyList<EchoStone> list)
    {
        (stones, titleText.Text, stoneList.Interactable) = (list, name, !GameManager.IsInTutorial);
        // The same popup is formatted again after a purchase, so the earlier buttons must go or
        // the stones would be listed twice.
        buttonsParent.DestroyChildren();
        foreach (var stone in list.Where(stone => stone.IsUnlocked || stone.ReadyToUnlock))
        {
            var button = buttonsParent.Add(new EchoStoneLessonButton());
            // Attached before FormatForStone, because that call raises OnFormat; attached later,
            // the handler would miss the name.
            button.OnFormat += button.FormatTutorialAnchors;
            button.FormatForStone(stone);
        }

        // Compares the buttons shown with the unfiltered list. With 5 stones of which 3 pass the
        // filter, 3 < 5 shows the hint; with all 5 shown it is hidden.
        moreToFind.Active = buttonsParent.Children.Count < list.Count;
    }

    void On_UnlockedStone_Selected(EchoStone stone)
    {
        if (stone.Type == EchoStoneType.Guided)
            GuidedStonePopup.ShowPopupFor(stone).ExerciseStarted += On_GuidedExercise_Started;
        else if (stone.Type == EchoStoneType.Unguided)
            UnguidedStonePopup.ShowPopupFor(stone).ExerciseStarted += On_UnguidedExercise_Started;
        else
            Log.Error($"Unknown Echo Stone Type: {stone.Type}");
    }

    void On_LockedStone_Selected(EchoStone stone)
    {
        // An offer is needed to open the purchase popup; when the shop returns null, the press is
        // only logged.
        if (shop.GetPurchaseForStone(stone) is { } offer)
            BasicPurchasePopup.ShowPopupFor(offer, false).PurchaseCompleted += On_Purchase_Completed;
        else
            Log.Error($"no purchase found for {stone.Name}");
    }

    /// <summary>
    /// Feeds the current title and list back in, so the filter and each card's lock and text are
    /// worked out afresh.
    /// </summary>
    void On_Purchase_Completed() => FormatForList(titleText.Text, stones);

    void On_GuidedExercise_Started(EchoStone stone)
    {
        Hide();
        GuidedExerciseStarted?.Invoke(stone);
    }

    void On_UnguidedExercise_Started(EchoStone stone, TimeSpan length)
    {
        Hide();
        UnguidedExerciseStarted?.Invoke(stone, length);
    }
}

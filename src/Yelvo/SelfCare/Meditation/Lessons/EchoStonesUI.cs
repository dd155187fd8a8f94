/*
 * Opens the popup for a pressed category and, once an exercise is chosen there, passes it to the
 * media player. The choice comes back through the category popup's static events, and HandOver
 * opens the player, sets the exercise and closes this screen, in that order. Setup must come
 * before any press, as it supplies the manager and the shop.
 */
using Yelvo.Core;
using Yelvo.Core.States;
using Yelvo.Guidance.Badges;
using Yelvo.SelfCare.Meditation.Player;
using Yelvo.World.BeadShop;

namespace Yelvo.SelfCare.Meditation.Lessons;

/// <summary>The lessons screen: five kinds of meditation, and the hand-over to the media player.</summary>
public sealed partial class EchoStonesUI : Popup
{
    public const string POPUP_NAME = "LessonsUI";

    EchoStonesManager echoStonesMgr = null!;
    Shop shop = null!;

    public EchoStonesUI() => Add(Layout());

    public void Setup(EchoStonesManager manager, Shop beadShop)
    {
        (echoStonesMgr, shop) = (manager, beadShop);
        categoryList.Interactable = !GameManager.IsInTutorial;
    }

    public void On_CategoryButton_Pressed(int index)
    {
        // The table has five entries, so 0 to 4 are accepted; any other index is logged and opens
        // nothing.
        if (!Categories.HasIndex(index))
        {
            Log.Error($"Unknown category button index: {index}");
            return;
        }

        var category = Categories[index].Category;
        var stones = echoStonesMgr.EchoStones.GetFilteredEchoStones(category: category);
        EchoStonesCategoryPopup.ShowPopupFor($"{category} Exercises", stones, shop);
        // Opening the category is enough to clear its own badge; the badges of the stones inside
        // have separate keys and stay.
        NewIndicatorManager.SetActive(BadgeKeys.LessonCategory(category), false);
    }

    protected override void SubToEvents(bool subscribe)
    {
        // Unsubscribing first keeps a repeated subscribe from starting the same exercise twice.
        EchoStonesCategoryPopup.GuidedExerciseStarted -= On_GuidedExercise_Started;
        EchoStonesCategoryPopup.UnguidedExerciseStarted -= On_UnguidedExercise_Started;
        if (!subscribe)
            return;

        EchoStonesCategoryPopup.GuidedExerciseStarted += On_GuidedExercise_Started;
        EchoStonesCategoryPopup.UnguidedExerciseStarted += On_UnguidedExercise_Started;
    }

    /// <summary>
    /// The start is wrapped in a lambda so that HandOver can run it after the player has been
    /// opened, not before.
    /// </summary>
    void On_GuidedExercise_Started(EchoStone stone) => HandOver(() => echoStonesMgr.StartGuidedStoneExercise(stone));

    void On_UnguidedExercise_Started(EchoStone stone, TimeSpan length) =>
        HandOver(() => echoStonesMgr.StartUnguidedStoneExercise(stone, length));

    // The media player must be open, and listening, before the exercise is set. Open, it keeps the pet view away.
    void HandOver(Action setExercise)
    {
        Utilities.SendUIEvent(AudioExerciseUI.BeginExercise);
        setExercise();
        Hide();
    }
}

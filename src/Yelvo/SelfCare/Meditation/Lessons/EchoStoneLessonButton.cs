/*
 * Fills the card from a stone and turns a press into one of two static events, depending on
 * whether the stone is unlocked. The events are static so that the category popup can subscribe
 * once for all cards instead of once per card. FormatForStone must run before a press, since the
 * handler reads the stone it stores.
 */
using Yelvo.Guidance.Badges;

namespace Yelvo.SelfCare.Meditation.Lessons;

/// <summary>One stone in a category's list.</summary>
public sealed partial class EchoStoneLessonButton : Node
{
    EchoStone stone = null!;

    public EchoStoneLessonButton() => this.FillWidth().Add(Layout());

    public static event Action<EchoStone>? UnlockedStoneSelected;

    public static event Action<EchoStone>? LockedStoneSelected;

    /// <summary>Carries the stone's name, for whatever must find this button by it.</summary>
    public event Action<string>? OnFormat;

    public void FormatForStone(EchoStone echoStone)
    {
        stone = echoStone;
        (picture.Sprite, titleText.Text, descriptionText.Text) = (stone.Image, stone.Name, stone.Description);
        lockIcon.Active = !stone.IsUnlocked;
        subheadingText.Text = stone.IsUnlocked
            ? PracticeTime.Describe(stone, whenNew: "New Exercise! Tap to practice.")
            : "Echo Stone Available! Tap to purchase.";
        // The category popup filters its list by the same test, so this branch catches callers
        // that do not. The card is hidden, but the formatting below still completes.
        if (!stone.IsUnlocked && !stone.ReadyToUnlock)
        {
            Log.Warning($"{stone.Name} should not be shown");
            Active = false;
        }

        newIndicator.Setup(BadgeKeys.LessonButton(stone.Name), BadgeKeys.LessonCategory(stone.Category));
        OnFormat?.Invoke(stone.Name);
    }

    void On_LessonButton_Pressed()
    {
        if (!stone.IsUnlocked)
        {
            LockedStoneSelected?.Invoke(stone);
            return;
        }

        UnlockedStoneSelected?.Invoke(stone);
        // Reached for an unlocked stone only: pressing a locked one returns above and leaves its
        // badge as it was.
        NewIndicatorManager.SetActive(BadgeKeys.LessonButton(stone.Name), false);
    }
}

/*
 * Puts a goal's card in a congratulation dialog that waits its turn in the popup queue instead of
 * opening at once.
 */
namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>Congratulates the player on a goal.</summary>
public sealed class GoalCompletePopupUI : GoalPopup
{
    public const string POPUP_NAME = "GoalComplete";

    readonly GoalCardUI goalCard = new();

    public GoalCompletePopupUI() => Add(Ui.Dialog(
    [
        Ui.Stack([Sparkles.Shimmer(Sizes.Thumbnail), Ui.Picture("journal/glad-emblem")]),
        Ui.Heading("Goal complete!"),
        Ui.Panel([goalCard]),
        Ui.PrimaryButton("Lovely", Hide),
    ], Ui.CloseButton()));

    /// <summary>
    /// The card is filled before the popup is handed over, so the queue can show it without knowing
    /// the goal.
    /// </summary>
    public static void Show(GoalData goal) =>
        PopupQueue.Add(Fetch<GoalCompletePopupUI>(POPUP_NAME).Set(popup => popup.FormatForGoal(goal)));

    protected override void Format() => goalCard.FormatForGoal(Goal);
}

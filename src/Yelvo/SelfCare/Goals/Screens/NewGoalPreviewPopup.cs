/*
 * Shows a goal that is not yet in the catalogue and creates it only on Save. The Change button
 * merely hides the preview.
 */
using Yelvo.Core.Toasts;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>A new goal as its card will look. Saving adds it to the catalogue.</summary>
public sealed class NewGoalPreviewPopup : GoalPopup
{
    readonly GoalCardUI card = new();

    public NewGoalPreviewPopup() => Add(Ui.Dialog(
    [
        Ui.Stack([Sparkles.Shimmer(Sizes.Thumbnail), Ui.Picture("goals/amulet")]),
        Ui.Heading("Your New Goal"),
        Ui.Panel([card]),
        Ui.Row([Ui.QuietButton("Change", Hide), Ui.PrimaryButton("Save", On_Save_Pressed)]).FillWidth(),
    ], Ui.CloseButton()));

    public event Action? NewGoalCreated;

    protected override void Format() => card.FormatForGoal(Goal);

    void On_Save_Pressed()
    {
        DailyGoalManager.CreateNewGoal(Goal);
        Hide();
        // Raised after the goal has gone to the manager, so a handler that opens the goals list
        // can expect it there.
        NewGoalCreated?.Invoke();
        PopupNotifier.ShowAlertPopup("New Goal added to Goals List!");
    }
}

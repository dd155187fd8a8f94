/*
 * Shows a goal's card and leads on to assigning, rewording or deleting it. The assign and edit
 * popups work on the same goal object and call Format as they start to hide, so the card picks up
 * what changed. Deleting asks first, then closes this popup too.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>One goal, and what can be done with it. Only the player's own can be edited or deleted.</summary>
public sealed class GoalInfoPopupUI : GoalPopup
{
    public const string POPUP_NAME = "GoalEdit";
    public const string ASSIGN_POPUP = "GoalAssign";
    public const string EDIT_POPUP = "GoalDataEdit";

    readonly GoalCardUI goalCard = new();
    readonly ButtonWrapper editButton, deleteButton;

    /// <summary>
    /// The button actions read Goal when clicked, because the dialog is built before FormatForGoal
    /// has set one.
    /// </summary>
    public GoalInfoPopupUI() => Add(Ui.Dialog(
    [
        Ui.Panel([goalCard]),
        Ui.PrimaryButton("Assign", () => Open<GoalAssignPopup>(ASSIGN_POPUP, Goal, onClosed: Format), "diamond"),
        Ui.Row(
        [
            editButton = Ui.QuietButton("Edit", () => Open<GoalDataEditPopup>(EDIT_POPUP, Goal, Format), "pencil"),
            deleteButton = Ui.QuietButton("Delete", AskToDelete, "trash"),
        ]).FillWidth(),
    ], Ui.CloseButton()));

    protected override void Format()
    {
        goalCard.FormatForGoal(Goal);
        // For a goal that is not custom, the two buttons stay in the row but are disabled.
        editButton.SetEnabled(DailyGoalManager.IsCustomGoal(Goal.ID));
        deleteButton.SetEnabled(DailyGoalManager.IsCustomGoal(Goal.ID));
    }

    void AskToDelete() =>
        ChoiceModal.Open("Delete Goal", "Are you sure you'd like to delete this goal?", "No", "Yes", null, Delete);

    void Delete()
    {
        DailyGoalManager.DeleteGoalData(Goal.ID);
        PopupNotifier.ShowAlertPopup("Goal Deleted");
        Hide();
    }
}

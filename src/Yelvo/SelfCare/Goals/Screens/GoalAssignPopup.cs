/*
 * Holds a tentative choice of gem for the goal and moves the goal only on Save. Format starts the
 * choice from the slot the goal has now, and each tap on the amulet goes through SetSelection,
 * which keeps the gem colours and both texts in step with it. Choosing the lit gem again clears
 * the choice. With a gem chosen, Save runs only after the player confirms the question.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Toasts;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>Picks the slot for a goal, and asks before it takes another goal's place.</summary>
public sealed class GoalAssignPopup : GoalPopup
{
    readonly GoalCardUI card = new();
    readonly AmuletPicker amulet;
    readonly Label assignmentText = Ui.Subheading();
    readonly Label assignmentInfoText = Ui.Body();
    GoalGem? selection;

    public GoalAssignPopup() => Add(Ui.Dialog(
    [
        Ui.Panel([card]),
        amulet = new AmuletPicker(Sizes.LargePicture, gem => SetSelection(gem == selection ? null : gem)),
        Ui.Column([assignmentText, assignmentInfoText], 0),
        Ui.PrimaryButton("Save", On_Save_Pressed),
    ], Ui.CloseButton()));

    protected override void Format()
    {
        card.FormatForGoal(Goal);
        SetSelection(Goal.SelectionState);
    }

    void SetSelection(GoalGem? gem)
    {
        selection = gem;
        amulet.ShineOn(gem);
        foreach (var other in amulet.Gems)
            other.Image.Color = gem is null || other.Index == gem ? Color.White : AmuletPicker.DimmedGem;
        assignmentText.Text = gem is null ? "" : $"Goal Assignment: {gem} Gem";
        assignmentInfoText.Text = gem is null ? "Tap a Gem to Assign to your Goal!" : "Tap again to Unassign";
    }

    void On_Save_Pressed()
    {
        if (selection is not null)
        {
            const string warning = "This goal will overwrite any goal already in that slot. Are you sure?";
            ChoiceModal.Open("Assign Goal?", warning, "No", "Yes", null, Save);
        }
        else if (Goal.SelectionState is not null)
        {
            // Clearing a slot displaces no other goal, so it needs no question.
            Save();
        }
        else
        {
            // The goal had no slot and still has none, so there is nothing to move or report.
            Hide();
        }
    }

    void Save()
    {
        DailyGoalManager.MoveGoal(Goal, selection);
        PopupNotifier.ShowAlertPopup(
            selection is null ? "Goal Unassigned" : $"Daily Goal assigned to {selection} Gem Slot!");
        Hide();
    }
}

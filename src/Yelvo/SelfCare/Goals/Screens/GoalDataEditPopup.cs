/*
 * Copies the goal's words into a form and writes them back only on Save, so closing the popup
 * leaves the goal as it was. The UnkeptWords check compares form and goal to tell whether there
 * are changes to lose.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Toasts;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>Rewords one of the player's own goals.</summary>
public sealed class GoalDataEditPopup : GoalPopup
{
    readonly GoalForm form = new();

    public GoalDataEditPopup()
    {
        Add(form.InDialog("Edit Goal", Ui.PrimaryButton("Save", On_Save_Pressed)));
        AddComponent(new UnkeptWords(
            () => IsShown && (form.GoalName, form.Description) != (Goal.Name, Goal.Description),
            "Are you sure you'd like to discard your changes to this goal?"));
    }

    protected override void Format() => (form.GoalName, form.Description) = (Goal.Name, Goal.Description);

    void On_Save_Pressed()
    {
        if (!form.IsFilledIn)
        {
            PopupNotifier.ShowAlertPopup("Name and Description boxes cannot be empty");
            return;
        }

        (Goal.Name, Goal.Description) = (form.GoalName, form.Description);
        // The goal already carries the new words here, which also makes it equal to the form, so
        // the discard check sees no changes when the popup hides.
        DailyGoalManager.UpdateGoalData(Goal.ID, Goal);
        PopupNotifier.ShowAlertPopup("Goal Updated Successfully");
        Hide();
    }
}

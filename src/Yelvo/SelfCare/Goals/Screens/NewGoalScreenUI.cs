/*
 * Turns the form's words into an unsaved goal and opens the preview on it. This screen stays open
 * meanwhile, so the words are still there if the player comes back to change them. Once the
 * preview reports the goal created, the screen hides and the list opens at its newest entry.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Toasts;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>Where the player words a new goal, before seeing it on its card.</summary>
public sealed class NewGoalScreenUI : Popup
{
    public const string POPUP_NAME = "GoalCreate";
    public const string PREVIEW_POPUP_NAME = "NewGoalPreview";

    readonly GoalForm form = new();

    public NewGoalScreenUI()
    {
        Add(form.InDialog("Create a Goal", Ui.PrimaryButton("Preview", On_Preview_Pressed)));
        AddComponent(new UnkeptWords(() => IsShown && !form.IsEmpty, "Are you sure you'd like to discard this goal?"));
    }

    protected override void OnShowFinished() => form.BeginEditing();

    void On_Preview_Pressed()
    {
        // Checked before the goal is built, because NewGoalFromUI throws when a field is empty.
        if (!form.IsFilledIn)
        {
            PopupNotifier.ShowAlertPopup("Please enter a name and description.");
            return;
        }

        // Subscribing after the popup is open is early enough, since the event waits for a press
        // on Save.
        GoalPopup.Open<NewGoalPreviewPopup>(PREVIEW_POPUP_NAME, NewGoalFromUI()).NewGoalCreated += On_NewGoal_Created;
    }

    GoalData NewGoalFromUI() => form.IsFilledIn
        ? new() { Name = form.GoalName, Description = form.Description }
        : throw new InvalidOperationException("Empty Goal Fields. Check before calling NewGoalFromUI.");

    void On_NewGoal_Created()
    {
        Hide();
        DailyGoalListUI.Show().ScrollToNewest();
    }
}

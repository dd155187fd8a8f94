/*
 * Pairs a name with a description for GoalDataEditPopup and NewGoalScreenUI, which wrap it in a
 * dialog through InDialog. Submitting the name moves on to the description, and submitting that
 * clicks the dialog's button.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>The two fields in which a player words a goal of their own.</summary>
public sealed class GoalForm : Column
{
    readonly TextField nameField = Ui.Field("Water the plants", limit: 40);
    readonly TextField descField = Ui.TextArea("What would you like to do each day?", limit: 120);

    public GoalForm()
    {
        (Width, Spacing) = (Length.Fill, Space.Medium);
        Add([Ui.Labelled("Name", nameField), Ui.Labelled("Description", descField)]);
        nameField.Submitted += _ => descField.BeginEditing();
    }

    public string GoalName { get => nameField.Text; set => nameField.Text = value; }

    public string Description { get => descField.Text; set => descField.Text = value; }

    /// <summary>
    /// With only one field filled, both this and IsEmpty are false.
    /// </summary>
    public bool IsFilledIn => GoalName != "" && Description != "";

    public bool IsEmpty => GoalName == "" && Description == "";

    public void BeginEditing() => nameField.BeginEditing();

    /// <summary>
    /// Call it once per form: each call adds another Submitted handler, and the form itself becomes
    /// part of the dialog.
    /// </summary>
    public Node InDialog(string title, ButtonWrapper action)
    {
        descField.Submitted += _ => action.Button.Click();
        return Ui.Dialog([Ui.Heading(title), this, action], Ui.CloseButton());
    }
}

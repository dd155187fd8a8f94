namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>The quick way to move a goal between slots: it neither asks nor reports.</summary>
public sealed class PopupEditGoalMode : GoalPopup
{
    public const string POPUP_NAME = "GoalSlotEdit";

    readonly GoalEditPopupUI editor = new();

    public PopupEditGoalMode() =>
        Add(Ui.Dialog([Ui.Heading("Choose a gem"), editor, Ui.PrimaryButton("Save", Save)], Ui.CloseButton()));

    protected override void Format() => editor.FormatForGoal(Goal);

    void Save()
    {
        if (editor.SelectedGem != Goal.SelectionState)
            DailyGoalManager.MoveGoal(Goal, editor.SelectedGem);
        Hide();
    }
}

using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>A goal's picture, name and description, with the gem of the slot it stands in.</summary>
public sealed class GoalCardUI : Row
{
    readonly Node emblem = new();
    readonly Label titleText = Ui.Strong().LeftAligned().Literal();
    readonly Label descriptionText = Ui.Caption().LeftAligned().Literal();
    readonly Image gemImage = Ui.Picture(size: Sizes.LargeIcon);

    public GoalCardUI()
    {
        (Width, Spacing) = (Length.Fill, Space.Medium);
        Add([emblem, Ui.Column([titleText, descriptionText], 0).FillWidth(), gemImage]);
    }

    public void FormatForGoal(GoalData goal)
    {
        Color[] colors = [Palette.Warmth, Palette.Bond, Palette.Primary];
        var color = DailyGoalManager.IsCustomGoal(goal.ID) || goal.ID == 0 ? Palette.Play : colors[goal.ID % 3];
        emblem.ReplaceChildren([Ui.Medallion(goal.Icon, color)]);
        (titleText.Text, descriptionText.Text) = (goal.Name, goal.Description);
        SetSelectionState(goal.SelectionState);
    }

    public void SetSelectionState(GoalGem? gem) => (gemImage.Active, gemImage.Sprite) = (gem is not null, gem?.Picture);
}

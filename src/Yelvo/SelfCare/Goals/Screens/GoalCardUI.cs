using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>A goal's picture, name and description, with the gem of the slot it stands in.</summary>
public sealed class GoalCardUI : Row
{
    // Enough for the longest description, but not for one of nothing but line breaks to push a dialog off the screen.
    public const int DescriptionLines = 6;

    static readonly Color[] BuiltInColors = [Palette.Warmth, Palette.Bond, Palette.Primary];

    readonly Node emblem = new();
    readonly Label titleText = Ui.Strong().LeftAligned().Literal();
    readonly Label descriptionText = Ui.Caption().LeftAligned().Literal().Set(text => text.MaxLines = DescriptionLines);
    readonly Image gemImage = Ui.Picture(size: Sizes.LargeIcon);

    public GoalCardUI()
    {
        (Width, Spacing) = (Length.Fill, Space.Medium);
        Add([emblem, Ui.Column([titleText, descriptionText], 0).FillWidth(), gemImage]);
    }

    public void FormatForGoal(GoalData goal)
    {
        emblem.ReplaceChildren([Ui.Medallion(goal.Icon, ColorOf(goal))]);
        (titleText.Text, descriptionText.Text) = (goal.Name, goal.Description);
        SetSelectionState(goal.SelectionState);
    }

    public void SetSelectionState(GoalGem? gem) => (gemImage.Active, gemImage.Sprite) = (gem is not null, gem?.Picture);

    // The player's own goals share one colour, also before they have been given an ID.
    static Color ColorOf(GoalData goal) => goal.ID is 0 or > GoalData.MAX_DEFAULT_GOAL_INDEX
        ? Palette.Play
        : BuiltInColors[goal.ID % BuiltInColors.Length];
}

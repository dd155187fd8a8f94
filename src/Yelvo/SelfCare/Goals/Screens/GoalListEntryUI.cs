namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>One goal of the goals list. Entries are pooled, so one stands for different goals in its life.</summary>
public sealed class GoalListEntryUI : Node
{
    readonly GoalCardUI card = new();
    GoalData data = new();

    public GoalListEntryUI() => this.FillWidth().Add(
        Ui.Raised(card.Padded(Space.Medium), Palette.Paper, Sizes.Corner, () => EntrySelected?.Invoke(data))
            .FillWidth());

    public static event Action<GoalData>? EntrySelected;

    public void SetGoal(GoalData goal) => card.FormatForGoal(data = goal);
}

/*
 * Keeps a choice of slot without moving the goal; PopupEditGoalMode reads SelectedGem when the
 * player saves. FormatForGoal starts from the goal's present slot, and taps go through Select,
 * which sets the choice and the gem colours together.
 */
namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>A goal's card over three gem buttons, of which the lit one is the slot it is to stand in.</summary>
public sealed class GoalEditPopupUI : Column
{
    static readonly Color OffColor = Color.White.WithAlpha(0.3f);

    readonly GoalCardUI goalCard = new();
    readonly AmuletPicker amulet;

    public GoalEditPopupUI()
    {
        (Width, Spacing) = (Length.Fill, Space.Medium);
        Add([Ui.Panel([goalCard]), amulet = new AmuletPicker(Sizes.LargePicture, On_GemButton_Pressed)]);
    }

    public GoalData? Data { get; private set; }

    public GoalGem? SelectedGem { get; private set; }

    public void FormatForGoal(GoalData? goal)
    {
        // A null goal is logged and the earlier card and choice stay as they are.
        if (goal is null)
        {
            Log.Error("Trying to set Goal Edit Popup for null GoalData");
            return;
        }

        goalCard.FormatForGoal(Data = goal);
        Select(goal.SelectionState);
    }

    void On_GemButton_Pressed(GoalGem gem)
    {
        if (gem == SelectedGem && DailyGoalManager.GoalSlots[gem] is { } standing && standing.Data != Data)
            Log.Warning("Trying to set already assigned goal gem slot!");
        // The warning above stops nothing: a tap on the lit gem clears the choice, and a tap on
        // another moves it.
        Select(gem == SelectedGem ? null : gem);
    }

    void Select(GoalGem? selected)
    {
        SelectedGem = selected;
        foreach (var gem in amulet.Gems)
            gem.Image.Color = gem.Index == selected ? Color.White : OffColor;
    }
}

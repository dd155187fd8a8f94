namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>A dialog about one goal.</summary>
public abstract class GoalPopup : Popup
{
    public event Action? PopupClosed;

    protected GoalData Goal { get; private set; } = new();

    /// <summary>Opens the popup of that name for a goal.</summary>
    public static T Open<T>(string name, GoalData goal, Action? onClosed = null) where T : GoalPopup
    {
        var popup = Fetch<T>(name);
        popup.FormatForGoal(goal);
        popup.PopupClosed += onClosed;
        popup.Show();
        return popup;
    }

    public void FormatForGoal(GoalData goal)
    {
        Goal = goal;
        Format();
    }

    /// <summary>Makes the dialog show <see cref="Goal"/> as it is now.</summary>
    protected abstract void Format();

    protected override void OnHideStarted() => PopupClosed?.Invoke();
}

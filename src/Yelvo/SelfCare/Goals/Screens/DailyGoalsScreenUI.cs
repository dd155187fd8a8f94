/*
 * Shows how the three slots stand and lets the player log a goal by hand. When the popup starts to
 * show, or DailyGoalManager announces a changed list, UpdateGemStatus redraws gems and progress
 * and then picks a gem. Each selection passes through SetSelectedGem, which keeps selectedGem, the
 * shine, the texts and the button in step. Logging asks first, then calls CompleteGoal; the screen
 * itself is redrawn only when OnGoalsListUpdate follows.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Stats;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>Today's three goals, one to a gem. Any of them can be logged as done from here.</summary>
public sealed partial class DailyGoalsScreenUI : Popup
{
    public const string POPUP_NAME = "DailyGoals";

    const float TextFadeTime = 0.66f;

    /// <summary>
    /// The order in which a refresh looks for a gem to select: with red empty and blue filled, blue
    /// is chosen.
    /// </summary>
    static readonly GoalGem[] DefaultOrder = [GoalGem.Red, GoalGem.Blue, GoalGem.Yellow];

    GoalGem? selectedGem;

    public DailyGoalsScreenUI() => Add(Layout());

    public void UpdateGoalsUI()
    {
        // The popup can be shown before the manager is ready; the refresh is then skipped.
        if (DailyGoalManager.IsInitialized)
            UpdateGemStatus();
    }

    protected override void SubToEvents(bool subscribe)
    {
        DailyGoalManager.OnGoalsListUpdate -= On_GoalsList_Updated;
        if (subscribe)
            DailyGoalManager.OnGoalsListUpdate += On_GoalsList_Updated;
    }

    protected override void OnShowStarted() => UpdateGoalsUI();

    protected override void OnShowFinished() => On_GoalsScreen_Shown();

    static ADailyGoal? GoalIn(GoalGem gem) => DailyGoalManager.GoalSlots.GetValueOrDefault(gem);

    void On_GoalsList_Updated(List<ADailyGoal?> goals) => UpdateGoalsUI();

    void On_GoalsScreen_Shown() => SetSelectedGem(selectedGem);

    /// <summary>
    /// Pressing the selected gem again clears the selection and brings the hint back.
    /// </summary>
    void On_GemButton_Pressed(GoalGem gem) => SetSelectedGem(gem == selectedGem ? null : gem);

    void UpdateGemStatus()
    {
        foreach (var gem in amulet.Gems)
        {
            gem.Button.Active = GoalIn(gem.Index) is not null;
            gem.Image.Color = GoalIn(gem.Index)?.IsFulfilled == true ? Color.White : AmuletPicker.DimmedGem;
        }

        var met = DailyGoalManager.GoalSlots.Values.Count(goal => goal?.IsFulfilled == true);
        progressText.Text = $"{met} of 3 today  ·  Streak x{PlayerStatsManager.Stats.CurrentStreak}";
        // The cast to a nullable type matters: without it, FirstOrDefault would give Blue, the
        // enum's zero value, when no slot is filled, instead of null. A refresh also replaces
        // whatever gem the player had selected.
        SetSelectedGem(DefaultOrder.Where(gem => GoalIn(gem) is not null).Cast<GoalGem?>().FirstOrDefault());
    }

    void SetSelectedGem(GoalGem? gem)
    {
        selectedGem = gem;
        amulet.ShineOn(gem);
        var goal = gem is null ? null : GoalIn(gem.Value);
        if (gem is not null && goal is null)
            Log.Error("Selected Gem with no assigned goal");

        doneNote.Active = goal is { IsFulfilled: true };
        // Three cases: a met goal shows the note instead of the button, an unmet goal shows the
        // button enabled, and no goal shows it disabled.
        logCompleteButton.Active = !doneNote.Active;
        logCompleteButton.SetEnabled(goal is { IsFulfilled: false });
        goalTextGroup.FadeTo(goal is null ? 0 : 1, TextFadeTime);
        hintText.FadeTo(goal is null ? 1 : 0, TextFadeTime);
        if (goal is not null)
            (goalTitleText.Text, goalDescText.Text) = (goal.Data.Name, goal.Data.Description);
    }

    void On_LogCompleteButton_Pressed()
    {
        if (selectedGem is not { } gem)
            Log.Warning("Pressing LogComplete button with no goal selected!");
        else if (GoalIn(gem) is null)
            Log.Warning("Pressing LogComplete button with no goal assigned");
        else
            AskToLog(gem);
    }

    // The slot is looked up again on Yes: the day may have turned, or the goal met itself, while the question stood.
    static void AskToLog(GoalGem gem) => ChoiceModal.Open(
        "Are you sure?", "Have you completed this goal to your personal standards?", "No", "Yes", null, () =>
        {
            if (GoalIn(gem) is { IsFulfilled: false } goal)
                goal.CompleteGoal();
        });
}

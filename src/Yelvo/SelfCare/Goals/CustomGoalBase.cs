namespace Yelvo.SelfCare.Goals;

/// <summary>A goal that the game cannot see being met: the player logs it by hand.</summary>
public sealed class CustomGoalBase(GoalData data, DateTimeOffset lastCompleted) : ADailyGoal(data, lastCompleted);

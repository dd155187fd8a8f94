/*
 * Completes the goal when an audio exercise reports that it was completed; one that ends with
 * false leaves the goal listening. The base class subscribes the handler through Begin while the
 * goal is unmet, and CompleteGoal removes it.
 */
using Yelvo.Core.Events;
using Yelvo.SelfCare.Meditation.Exercises;

namespace Yelvo.SelfCare.Goals;

/// <summary>Met by any audio exercise that is heard to its end.</summary>
public sealed class BreathingGoal(GoalData data, DateTimeOffset lastCompleted) : ADailyGoal(data, lastCompleted)
{
    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.AudioExerciseFinised -= On_AudioExercise_Finished;
        if (subscribe)
            FenwaVillageEventSystem.AudioExerciseFinised += On_AudioExercise_Finished;
    }

    void On_AudioExercise_Finished(bool completed, AAudioExercise exercise) => ExerciseFinished(completed);

    void ExerciseFinished(bool complete)
    {
        if (complete)
            CompleteGoal();
    }
}

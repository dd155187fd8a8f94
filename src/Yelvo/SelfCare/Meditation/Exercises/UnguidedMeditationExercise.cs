using Yelvo.Platform.Audio;

namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>A silent sitting that belongs to no stone.</summary>
public sealed class UnguidedMeditationExercise(
    float seconds, ExerciseSources sources, AudioClip bell, float bellVolume, AudioClip music)
    : ATimedExercise(stone: null, seconds, sources, bell, bellVolume, music)
{
    /// <summary>Unlike a stone's, it does not call off a countdown that has begun.</summary>
    public override void Rewind(float amount) => MoveBack(amount);
}

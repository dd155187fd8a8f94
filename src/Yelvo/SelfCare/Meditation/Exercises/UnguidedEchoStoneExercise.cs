/*
 * Ties a stone and a chosen length to the timed exercise, and adds rewinding.
 */
using Yelvo.Platform.Audio;

namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>A silent sitting with the unguided stone.</summary>
public sealed class UnguidedEchoStoneExercise(
    EchoStone stone, TimeSpan length, ExerciseSources sources, AudioClip bell, float bellVolume, AudioClip music)
    : ATimedExercise(stone, (float)length.TotalSeconds, sources, bell, bellVolume, music)
{
    public override void Rewind(float amount)
    {
        // An amount above one second also cancels an end countdown that has begun.
        base.Rewind(amount);
        MoveBack(amount);
    }
}

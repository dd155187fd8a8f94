using Yelvo.Platform.Audio;

namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>A recording that belongs to no stone, and so has no subtitles and adds to no practised time.</summary>
public sealed class GuidedMeditationExercise(ExerciseData data, ExerciseSources sources)
    : ARecordedExercise(stone: null, sources, AudioClip.Load(data.AudioClip), 1, AudioClip.Load(data.BackgroundClip))
{
    public ExerciseData ExerciseData => data;

    public override void Stop()
    {
        base.Stop();
        Sources.Background.Stop();
    }

    /// <summary>Unlike a stone's, it does not call off a countdown that has begun.</summary>
    public override void Rewind(float amount) => TryMoveBack(amount);
}

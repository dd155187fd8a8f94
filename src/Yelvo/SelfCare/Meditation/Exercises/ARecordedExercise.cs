/*
 * Plays a recording in the foreground source and takes the exercise's clock from that source's
 * position, so pausing or seeking the audio moves the exercise with it. The constructor cues both
 * sources; Play, Pause and TryMoveBack act on both, while Stop leaves the music for subclasses to
 * end.
 */
using Yelvo.Platform.Audio;

namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>A spoken recording over music. The recording keeps the time.</summary>
public abstract class ARecordedExercise : AAudioExercise
{
    protected ARecordedExercise(
        EchoStone? stone, ExerciseSources sources, AudioClip recording, float volume, AudioClip music) : base(stone)
    {
        (Sources, Length, Volume) = (sources, recording.Length, volume);
        sources.Cue(recording, volume, music);
    }

    public override float CurrentTime => Sources.Foreground.Time;

    public override float Length { get; }

    /// <summary>The recording's own volume, before the player's setting.</summary>
    public float Volume { get; }

    protected ExerciseSources Sources { get; }

    public override void Play()
    {
        base.Play();
        Sources.ResumeForeground();
        Sources.ResumeBackground();
    }

    public override void Pause()
    {
        base.Pause();
        Sources.Pause();
    }

    public override void Stop()
    {
        base.Stop();
        Sources.Foreground.Stop();
    }

    /// <summary>
    /// A 300-second recording jumps to 299.5, inside the last second, so the next Tick while
    /// playing starts the normal end countdown.
    /// </summary>
    public override void DebugSkipToEnd() => Sources.Foreground.Time = Length - 0.5f;

    protected bool TryMoveBack(float amount)
    {
        if (!Playing)
        {
            Log.Warning("Can't rewind audio; not currently playing or paused");
            return false;
        }

        // The music must move first, because CurrentTime reads the foreground position that the
        // next line changes.
        Sources.SeekBackground(CurrentTime > amount ? Sources.Background.Time - amount : 0);
        Sources.Foreground.Time = Math.Max(0, CurrentTime - amount);

        // The recording may have played out in the moment before the rewind.
        if (!Paused)
            Sources.ResumeForeground();
        return true;
    }
}

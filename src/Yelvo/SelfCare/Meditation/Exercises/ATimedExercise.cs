/*
 * Keeps its own clock, advanced by Tick only while playing and not paused, and starts the bell so
 * that it ends with the sitting. A 600-second sitting with an 8-second bell has a bellTime of 592.
 * The finisherPlaying flag remembers that the bell is due, so Play can resume it after a pause and
 * MoveBack can withdraw it.
 */
using Yelvo.Platform.Audio;

namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>A set time of music alone, with a bell that dies away just as the time is up.</summary>
public abstract class ATimedExercise : AAudioExercise
{
    readonly ExerciseSources sources;
    readonly float bellTime;

    // A float would gain or lose seconds over an hour of small steps.
    double elapsedTime;
    bool finisherPlaying;

    protected ATimedExercise(
        EchoStone? stone, float seconds, ExerciseSources sources, AudioClip bell, float bellVolume, AudioClip music)
        : base(stone)
    {
        (this.sources, Length, bellTime) = (sources, seconds, seconds - bell.Length);
        sources.Cue(bell, bellVolume, music);
    }

    public override float CurrentTime => (float)elapsedTime;

    public override float Length { get; }

    public override void Tick(float delta)
    {
        // Runs first because it may complete and stop the exercise; the check below then keeps the
        // bell from being resumed.
        base.Tick(delta);
        if (!Playing || Paused)
            return;

        elapsedTime += delta;
        // Looks one step ahead, so the bell starts just before bellTime rather than a frame late.
        finisherPlaying |= elapsedTime + delta > bellTime;
        if (finisherPlaying)
            sources.ResumeForeground();
    }

    public override void Play()
    {
        base.Play();
        sources.ResumeBackground();
        if (finisherPlaying)
            sources.ResumeForeground();
    }

    public override void Pause()
    {
        base.Pause();
        sources.Pause();
    }

    public override void Stop()
    {
        base.Stop();
        sources.Foreground.Stop();
        sources.Background.Stop();
    }

    public override void DebugSkipToEnd() => elapsedTime = bellTime;

    protected void MoveBack(float amount)
    {
        if (!Playing)
        {
            Log.Warning("can't rewind; not playing");
            return;
        }

        elapsedTime = Math.Max(0, elapsedTime - amount);
        sources.SeekBackground(CurrentTime);
        // With a bellTime of 592, going back from 596 to 593 puts the bell at 1 second, while
        // going back to 586 stops it until Tick finds it due again.
        finisherPlaying &= elapsedTime >= bellTime;
        if (finisherPlaying)
            sources.Foreground.Time = CurrentTime - bellTime;
        else
            sources.Foreground.Stop();
    }
}

using Yelvo.Platform.Audio;

namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>What an exercise sounds through: the voice or the bell in front, and the music behind it.</summary>
public sealed record ExerciseSources(AudioSource Foreground, AudioSource Background)
{
    /// <summary>Puts the clips on at their beginnings. Only the music loops.</summary>
    public void Cue(AudioClip foreground, float volume, AudioClip background)
    {
        // The last exercise's music may still be fading out, and would take this one's with it.
        Background.KillTweens();
        Background.Stop();
        (Foreground.Clip, Foreground.Loop, Foreground.Volume, Foreground.Time) = (foreground, false, volume, 0);
        (Background.Clip, Background.Loop) = (background, true);
    }

    /// <summary>Goes on from where it was. A clip that has played out stays at its end.</summary>
    public void ResumeForeground()
    {
        if (!Foreground.IsPlaying && Foreground.Time < Foreground.Clip?.Length)
            Foreground.Play();
    }

    public void ResumeBackground()
    {
        if (!Background.IsPlaying)
            Background.Play();
    }

    /// <summary>Moves the music to a time that may lie before its start or past its end.</summary>
    public void SeekBackground(float time)
    {
        if (Background.Clip is { Length: var length })
            Background.Time = (time % length + length) % length;
    }

    public void Pause()
    {
        Foreground.Pause();
        Background.Pause();
    }
}

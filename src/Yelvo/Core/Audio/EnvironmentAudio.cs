using Yelvo.Platform.Audio;

namespace Yelvo.Core.Audio;

/// <summary>Fades an ambience loop in from a random point, so that no two visits begin alike.</summary>
public sealed class EnvironmentAudio(AudioSource fxSource) : Component
{
    const float FadeInTime = 1;

    // Taken once: a restart in the middle of a fade must not settle for the half-faded level.
    readonly float fullVolume = fxSource.Volume;

    public void StartAudio()
    {
        fxSource.Time = Rng.Range(0, fxSource.Clip?.Length ?? 0);
        fxSource.Volume = 0;
        fxSource.FadeTo(fullVolume, FadeInTime);
    }

    protected override void SubToEvents(bool subscribe)
    {
        AudioManager.EnvGroupStarted -= StartAudio;
        if (subscribe)
            AudioManager.EnvGroupStarted += StartAudio;
    }

    protected override void Start() => StartAudio();
}

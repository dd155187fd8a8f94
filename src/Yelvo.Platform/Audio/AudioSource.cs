namespace Yelvo.Platform.Audio;

/// <summary>
/// Plays one clip that can be paused and wound, and any number of one-shots over it. Sound runs on unscaled time,
/// and stops when the source is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<(IVoice Voice, float Volume)> oneShots = [];
    IVoice? voice;
    float restingTime;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                RestAt(0);
            field = value;
        }
    }

    public MixerGroup? Group { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.25f, 3);
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsPlaying)
                SoundFrom(Time);
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether <see cref="Clip"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsFinished: false };

    /// <summary>Seconds into the clip. Once the clip has played out, this stays at its length.</summary>
    public float Time
    {
        get => voice?.Position ?? restingTime;
        set
        {
            var time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (IsPlaying)
                SoundFrom(time);
            else
                RestAt(time);
        }
    }

    float Gain => Volume * (Group?.Gain ?? 1);

    /// <summary>Plays on from <see cref="Time"/>; a clip that is playing or has played out starts over.</summary>
    public void Play() => SoundFrom(IsPlaying || Time >= Clip?.Length ? 0 : Time);

    public void Pause() => RestAt(Time);

    /// <summary>Silences the clip and the one-shots, and winds back to the start.</summary>
    public void Stop()
    {
        RestAt(0);
        foreach (var shot in oneShots)
            shot.Voice.Dispose();
        oneShots.Clear();
    }

    /// <summary>Plays a clip once, without cutting off anything else that this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!IsGone)
            oneShots.Add((AudioOutput.Play(this, new(clip, 0, Loop: false, Gain * volume, Pitch)), volume));
    }

    /// <summary>Glides <see cref="Volume"/> to a level, taking over from an earlier fade.</summary>
    public Tween FadeTo(float volume, float seconds)
    {
        return new Tween(this, seconds, Begin, channel: nameof(Volume)).WithEase(Ease.Linear);

        Action<float> Begin()
        {
            var from = Volume;
            return progress => Volume = float.Lerp(from, volume, progress);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    /// <summary>Passes on the volume and pitch, lets go of what has played out, and says if anything is left.</summary>
    internal bool TendVoices()
    {
        if (voice is { IsFinished: true })
            RestAt(voice.Position);
        voice?.Adjust(Gain, Pitch);

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            shot.Voice.Adjust(Gain * shot.Volume, Pitch);
            if (!shot.Voice.IsFinished)
                continue;

            shot.Voice.Dispose();
            oneShots.RemoveAt(i);
        }

        return voice is not null || oneShots.Count > 0;
    }

    void SoundFrom(float time)
    {
        RestAt(time);
        if (Clip is not null && !IsGone)
            voice = AudioOutput.Play(this, new(Clip, time, Loop, Gain, Pitch));
    }

    void RestAt(float time)
    {
        voice?.Dispose();
        voice = null;
        restingTime = time;
    }
}

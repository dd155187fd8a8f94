/*
 * Hands each clip to a source that is not sounding, which IdleSource finds or adds, and keeps the
 * pool behind the static Instance. The pool grows while sounds overlap, and Update trims it as
 * they end. Without an Instance, Play and Stop do nothing.
 */
using Yelvo.Platform.Audio;

namespace Yelvo.Core.Audio;

/// <summary>Plays short clips for anyone, on a small pool of sources that outlives every screen.</summary>
public sealed class SoundPlayer : Component
{
    const int MaxKeptSources = 5;

    readonly List<AudioSource> audioSources = [];

    public static SoundPlayer? Instance { get; private set; }

    public static void Play(AudioClip? clip, MixerGroup group, bool looping = false)
    {
        if (clip is null || Instance?.IdleSource() is not { } source)
            return;

        source.Stop();
        (source.Group, source.Loop, source.Clip) = (group, looping, clip);
        source.Play();
    }

    public static void Stop(AudioClip? clip)
    {
        foreach (var source in Instance?.audioSources ?? [])
        {
            if (clip is not null && source.Clip == clip)
                source.Stop();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void Update()
    {
        // Going backwards keeps RemoveAt from shifting sources not yet visited. With 8 sources, 3
        // of them idle, those 3 go and 5 stay; sounding ones are passed over.
        for (var i = audioSources.Count - 1; i >= 0 && audioSources.Count > MaxKeptSources; i--)
        {
            if (audioSources[i].IsPlaying)
                continue;

            audioSources[i].Destroy();
            audioSources.RemoveAt(i);
        }
    }

    protected override void OnDestroy()
    {
        // A newer player may have taken Instance over, and must keep it.
        if (Instance == this)
            Instance = null;
    }

    AudioSource IdleSource()
    {
        if (audioSources.Find(static source => !source.IsPlaying) is { } idle)
            return idle;

        audioSources.Add(Node.AddComponent(new AudioSource()));
        return audioSources[^1];
    }
}

namespace Yelvo.Platform.Animation;

/// <summary>
/// Plays one clip at a time on a puppet, fading into each from whatever pose it had. A step only moves the clock:
/// the pose is worked out when it is drawn, so a puppet out of sight costs nothing.
/// </summary>
public sealed class ClipPlayer(Rig rig) : Component
{
    public const float DefaultFade = 0.2f;

    readonly JointPose[] pose = new JointPose[rig.JointCount];
    readonly JointPose[] fadingFrom = new JointPose[rig.JointCount];
    float fadeLength;
    float fadeLeft;
    Action? onEnd;

    /// <summary>The clip played last. One that has ended holds its last pose.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into the clip, or into the present round of a loop.</summary>
    public float ClipTime { get; set; }

    public float Speed { get; set; } = 1;

    public bool UsesUnscaledTime { get; set; }

    public bool HasEnded { get; private set; } = true;

    public bool IsPlaying(AnimationClip? clip) => clip == Clip && !HasEnded;

    /// <summary>Plays the clip, or lets it go on if it is already playing. A loop never ends.</summary>
    /// <param name="ended">Called when the clip ends; forgotten if anything is played before that.</param>
    public void Play(AnimationClip clip, Action? ended = null, float fade = DefaultFade)
    {
        if (IsPlaying(clip))
            onEnd = ended;
        else
            Restart(clip, ended, fade);
    }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Restart(AnimationClip clip, Action? ended = null, float fade = DefaultFade)
    {
        SamplePose().CopyTo(fadingFrom);
        fadeLength = fadeLeft = Clip is null ? 0 : fade;
        (Clip, ClipTime, HasEnded, onEnd) = (clip, 0, false, ended);
    }

    /// <summary>Goes back to the pose of the drawing.</summary>
    public void Stop() => (Clip, HasEnded, onEnd, fadeLeft) = (null, true, null, 0);

    /// <summary>Plays the clip from its beginning, for a routine to wait until it has ended or been replaced.</summary>
    public Wait PlayToEnd(AnimationClip clip)
    {
        Restart(clip);
        return Wait.While(() => IsPlaying(clip));
    }

    /// <summary>The pose at this moment, by <see cref="Joint.Index"/>. It holds until the next call.</summary>
    public ReadOnlySpan<JointPose> SamplePose()
    {
        Array.Fill(pose, JointPose.Rest);
        Clip?.ApplyTo(pose, rig, ClipTime);
        if (fadeLeft <= 0)
            return pose;

        var progress = Ease.InOutSine.Apply(1 - fadeLeft / fadeLength);
        for (var i = 0; i < pose.Length; i++)
            pose[i] = JointPose.Lerp(fadingFrom[i], pose[i], progress);
        return pose;
    }

    protected override void Update()
    {
        var elapsed = UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        fadeLeft -= elapsed;
        if (Clip is null || HasEnded)
            return;

        ClipTime += elapsed * Speed;
        if (Clip.Loops)
            ClipTime %= Clip.Length;
        else if (ClipTime >= Clip.Length)
            End(Clip);
    }

    void End(AnimationClip clip)
    {
        var ended = onEnd;
        (ClipTime, HasEnded, onEnd) = (clip.Length, true, null);
        ended?.Invoke();
    }
}

/*
 * Load builds a set once per name and keeps it for the life of the process. The constructor first
 * merges the named file and its includes into one ClipFile, then compiles each merged clip, so
 * clips can use poses, lags and other clips from any of those files. Compile turns keys into one
 * track per joint and resolves layers by calling itself.
 */
using Yelvo.Platform.Assets;

namespace Yelvo.Platform.Animation;

/// <summary>The clips of a content file and of the files it includes, by name.</summary>
public sealed class AnimationClipSet
{
    [ProcessWide]
    static readonly Dictionary<string, AnimationClipSet> Loaded = [];

    readonly ClipFile merged = new();
    readonly HashSet<string> included = [];
    readonly Dictionary<string, AnimationClip> compiled = [];

    AnimationClipSet(string name)
    {
        Include(name);
        Clips = merged.Clips.Keys.ToDictionary(clip => clip, Compile);
    }

    public IReadOnlyDictionary<string, AnimationClip> Clips { get; }

    public AnimationClip this[string name] => Clips[name];

    /// <summary>The set in that content file ("pet/clips/yelvo"), read once. Safe to call from any thread.</summary>
    public static AnimationClipSet Load(string name)
    {
        // The lock is held while the files are read, so a second caller waits for the finished
        // set. A load that throws stores nothing.
        lock (Loaded)
            return Loaded.TryGetValue(name, out var set) ? set : Loaded[name] = new AnimationClipSet(name);
    }

    /// <summary>
    /// Null when neither name is known, where the indexer throws.
    /// </summary>
    public AnimationClip? GetClip(string name, string fallback = "") =>
        Clips.GetValueOrDefault(name) ?? Clips.GetValueOrDefault(fallback);

    static void AddAll<T>(Dictionary<string, T> target, Dictionary<string, T> source)
    {
        // Add throws on a name that is already there, so files merged together cannot redefine
        // each other's entries.
        foreach (var (name, value) in source)
            target.Add(name, value);
    }

    void Include(string name)
    {
        // Noted before the file is read, so a file included twice is merged once and a circle of
        // includes ends.
        if (!included.Add(name))
            return;

        var file = Content.Read<ClipFile>(name);
        Array.ForEach(file.Include, Include);
        AddAll(merged.Lag, file.Lag);
        AddAll(merged.Poses, file.Poses);
        AddAll(merged.Clips, file.Clips);
    }

    AnimationClip Compile(string name)
    {
        // A clip may already have been compiled as another's layer; both then share one instance.
        if (compiled.TryGetValue(name, out var done))
            return done;

        var clip = merged.Clips[name];
        var layers = (clip.With ?? []).Select(it => new ClipLayer(Compile(it.Clip), it.At, it.Until ?? clip.Length));
        return compiled[name] = new AnimationClip(name, clip.Length, clip.Loop, TracksOf(clip), [.. layers]);
    }

    /// <summary>
    /// A loop whose last key falls short of its length gets its first key again at the end: with
    /// keys at 0 and 1 and a length of 2, a copy is added at 2, so the movement returns to its
    /// start.
    /// </summary>
    Track[] TracksOf(ClipFile.Clip clip)
    {
        var keys = clip.Loop && clip.Keys is [var first, ..] && clip.Keys[^1].At < clip.Length
            ? [.. clip.Keys, first with { At = clip.Length }]
            : clip.Keys;
        var poses = Array.ConvertAll(keys, PoseOf);
        return [.. poses.SelectMany(pose => pose.Keys).Distinct().Select(TrackOf)];

        Track TrackOf(string joint)
        {
            // A joint that a key does not mention is at rest there, rather than holding its
            // previous pose.
            var frames = keys.Zip(poses, (key, pose) =>
                new Keyframe(key.At, pose.GetValueOrDefault(joint, JointPose.Rest), key.Ease));
            return new Track(joint, [.. frames], merged.Lag.GetValueOrDefault(joint));
        }
    }

    Dictionary<string, JointPose> PoseOf(ClipFile.Key key)
    {
        var named = key.Pose.Split('+', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var pose = new Dictionary<string, JointPose>();
        // Named poses apply in the order written, then the key's own joints; changes to the same
        // joint are combined through With.
        foreach (var (joints, change) in named.SelectMany(name => merged.Poses[name]).Concat(key.Joints ?? []))
        {
            foreach (var joint in joints.Split(' '))
                pose[joint] = pose.GetValueOrDefault(joint, JointPose.Rest).With(change.ToPose());
        }

        return pose;
    }
}

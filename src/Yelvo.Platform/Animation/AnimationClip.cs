namespace Yelvo.Platform.Animation;

/// <summary>Keyframed movement of a puppet's joints, with any number of smaller clips laid over it.</summary>
public sealed class AnimationClip(string name, float length, bool loops, Track[] tracks, ClipLayer[] layers)
{
    public string Name => name;

    /// <summary>Seconds; for a loop, those of one round.</summary>
    public float Length => length;

    public bool Loops => loops;

    /// <summary>Its own tracks and those of its layers.</summary>
    public IEnumerable<Track> AllTracks => tracks.Concat(layers.SelectMany(layer => layer.Clip.AllTracks));

    public override string ToString() => name;

    /// <summary>Lays the clip, as it is at that time, over a pose. Joints that the rig lacks are passed over.</summary>
    public void ApplyTo(Span<JointPose> pose, Rig rig, float time, float weight = 1)
    {
        foreach (var track in tracks)
        {
            if (rig.Find(track.Joint) is not { } joint)
                continue;

            var moved = JointPose.Lerp(JointPose.Rest, track.PoseAt(Wrap(time - track.Lag)), weight);
            pose[joint.Index] = pose[joint.Index].With(moved);
        }

        time = loops ? Wrap(time) : Math.Min(time, length);
        foreach (var layer in layers)
        {
            if (layer.WeightAt(time, length) is > 0 and var share)
                layer.Clip.ApplyTo(pose, rig, layer.TimeAt(time), weight * share);
        }
    }

    float Wrap(float time) => loops ? time - MathF.Floor(time / length) * length : time;
}

namespace Yelvo.Platform.Animation;

/// <summary>A joint's pose at one moment, and the ease by which it gets there.</summary>
public readonly record struct Keyframe(float Time, JointPose Pose, Ease Ease);

/// <summary>
/// What one joint does during a clip. A joint that lags follows through, as an ear does after a head.
/// </summary>
public sealed record Track(string Joint, Keyframe[] Keys, float Lag = 0)
{
    public JointPose PoseAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;

        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Pose;

        ref readonly var from = ref Keys[next - 1];
        ref readonly var to = ref Keys[next];
        return JointPose.Lerp(from.Pose, to.Pose, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}

/*
 * Holds poses and clips as plain data, with empty collections and defaults for what may be left
 * out; only ToPose does any work, turning a written joint into a JointPose.
 */
namespace Yelvo.Platform.Animation;

/// <summary>A file of poses and clips as it is written; docs/ANIMATION.md describes the form.</summary>
sealed record ClipFile
{
    public string[] Include { get; init; } = [];

    public Dictionary<string, float> Lag { get; init; } = [];

    public Dictionary<string, Dictionary<string, Joint>> Poses { get; init; } = [];

    public Dictionary<string, Clip> Clips { get; init; } = [];

    public sealed record Clip(float Length, Key[] Keys, bool Loop = false, Layer[]? With = null);

    public sealed record Key(
        float At, string Pose = "", Dictionary<string, Joint>? Joints = null, Ease Ease = Ease.InOutSine);

    public sealed record Layer(string Clip, float At = 0, float? Until = null);

    public sealed record Joint(
        float X = 0, float Y = 0, float Turn = 0, float Scale = 1, float ScaleX = 1, float ScaleY = 1,
        float Opacity = 1, int Layer = 0, string? Show = null)
    {
        /// <summary>
        /// Scale multiplies both axes, so Scale 2 with ScaleX 0.5 gives (1, 2). With all defaults
        /// the result equals JointPose.Rest.
        /// </summary>
        public JointPose ToPose() =>
            new(new Vector2(X, Y), Turn, new Vector2(ScaleX, ScaleY) * Scale, Opacity, Layer, Show);
    }
}

namespace Yelvo.Platform.Animation;

/// <summary>How far one joint is from the way it was drawn.</summary>
/// <param name="Offset">In its parent's coordinates.</param>
/// <param name="Turn">Degrees clockwise about its pivot; the other way round for a joint drawn mirrored.</param>
/// <param name="Layer">Orders it among its siblings, higher in front.</param>
/// <param name="Show">The one child joint to draw, in place of those drawn as a rule.</param>
public readonly record struct JointPose(
    Vector2 Offset, float Turn, Vector2 Scale, float Opacity, int Layer, string? Show)
{
    public static JointPose Rest => new(Vector2.Zero, 0, Vector2.One, 1, 0, null);

    /// <summary>What cannot be blended changes half-way.</summary>
    public static JointPose Lerp(in JointPose from, in JointPose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        float.Lerp(from.Turn, to.Turn, t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Opacity, to.Opacity, t),
        t < 0.5f ? from.Layer : to.Layer,
        t < 0.5f ? from.Show : to.Show);

    /// <summary>Lays another pose over this one: moves and turns add up, scales and opacities multiply.</summary>
    public JointPose With(in JointPose other) => new(
        Offset + other.Offset, Turn + other.Turn, Scale * other.Scale, Opacity * other.Opacity,
        Layer + other.Layer, other.Show ?? Show);
}

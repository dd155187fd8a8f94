namespace Yelvo.Platform.Animation;

/// <summary>A named group of a rig's drawing.</summary>
public sealed class Joint(string name, int index, Matrix3x2 placement, Vector2 pivot, bool isHidden)
{
    public string Name => name;

    /// <summary>Its place in a pose.</summary>
    public int Index => index;

    /// <summary>Drawn only while its parent's pose asks to show it.</summary>
    internal bool IsHidden => isHidden;

    /// <summary>What it is made of, back to front: pieces of drawing, and further joints.</summary>
    internal List<(int Piece, Joint? Child)> Parts { get; } = [];

    internal Matrix3x2 TransformFor(in JointPose pose)
    {
        var transform = Matrix3x2.CreateScale(pose.Scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Turn), pivot)
            * placement;
        transform.Translation += pose.Offset;
        return transform;
    }
}

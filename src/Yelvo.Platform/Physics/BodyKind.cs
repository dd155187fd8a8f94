namespace Yelvo.Platform.Physics;

public enum BodyKind
{
    /// <summary>Never moves.</summary>
    Static,

    /// <summary>Moved by its velocity, by gravity and by whatever it meets.</summary>
    Dynamic,

    /// <summary>Moved by its velocity alone; nothing can push it.</summary>
    Kinematic,
}

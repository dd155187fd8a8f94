namespace Yelvo.Pet.Animation;

/// <summary>
/// Where the pet can be touched in a state and where his hearts rise, measured from between his feet.
/// </summary>
public sealed record AnimationStateConfig(
    Vector2 ColliderOffset = default,
    Vector2 ColliderSize = default,
    Vector2 FxPosition = default,
    float FxScale = 1,
    bool ColliderEnabled = true,
    bool UpdateCollider = true,
    bool UpdateFxTransform = true);

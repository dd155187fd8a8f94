namespace Yelvo.Core.Motion;

/// <summary>Lets its node wander sideways between two stops. At a stop it waits until chance turns it back.</summary>
public sealed class WindBlownSprite(float leftStop, float rightStop) : Component
{
    // In pixels a frame.
    const float MaxVelocityChange = 0.01f;
    const float MaxVelocity = 0.2f;

    float velocity;

    protected override void Update()
    {
        velocity = Math.Clamp(velocity + Rng.Range(-MaxVelocityChange, MaxVelocityChange), -MaxVelocity, MaxVelocity);
        if (velocity < 0 ? Node.X < leftStop : Node.X > rightStop)
            velocity = 0;
    }

    protected override void LateUpdate() => Node.X += velocity;
}

namespace Yelvo.Core.Motion;

/// <summary>Lets a picture's opacity wander, like the light of a flame.</summary>
public sealed class FlickeringSprite(IColored renderer) : Component
{
    const float MaxAlphaVelChange = 0.0075f;
    const float MaxAlpha = 1;

    float alphaVelocity;

    /// <summary>The most that the opacity changes in a frame.</summary>
    public float MaxAlphaVel { get; init; } = 0.15f;

    public float MinAlpha { get; init; } = 0.2f;

    protected override void FixedUpdate()
    {
        alphaVelocity += Rng.Range(-MaxAlphaVelChange, MaxAlphaVelChange);
        alphaVelocity = Math.Clamp(alphaVelocity, -MaxAlphaVel, MaxAlphaVel);
        if (alphaVelocity < 0 ? renderer.Color.A <= MinAlpha : renderer.Color.A >= MaxAlpha)
            alphaVelocity = 0;
    }

    protected override void LateUpdate() =>
        renderer.SetAlpha(Math.Clamp(renderer.Color.A + alphaVelocity, MinAlpha, MaxAlpha));
}

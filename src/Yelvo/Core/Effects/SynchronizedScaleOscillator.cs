namespace Yelvo.Core.Effects;

/// <summary>Pulses its node by the game's clock, so that all with the same settings pulse in step.</summary>
public sealed class SynchronizedScaleOscillator : Component
{
    public float BaseScale { get; init; } = 1;

    public float Offset { get; init; }

    /// <summary>Radians a second.</summary>
    public float Frequency { get; init; } = 3;

    public float Amplitude { get; init; } = 0.05f;

    protected override void Update() =>
        Node.Scale = new Vector2(BaseScale + (float)Math.Sin(Time.UnscaledNow * Frequency + Offset) * Amplitude);
}

namespace Yelvo.Core.Effects;

/// <summary>Spins its node while it is shown, from a slightly different angle each time.</summary>
public sealed class TransformRotation : Component
{
    Tween? currentRotation;

    /// <summary>Seconds for one turn.</summary>
    public float FullRotationTime { get; init; } = 1;

    public void StartRotation()
    {
        if (currentRotation is not null)
            return;

        var start = Rng.Range(0f, 20f);
        currentRotation = Tween.To(this, start, start + 360, FullRotationTime, angle => Node.Rotation = angle)
            .WithEase(Ease.Linear)
            .Loop();
    }

    public void StopRotation()
    {
        currentRotation?.Kill();
        currentRotation = null;
    }

    protected override void OnEnable() => StartRotation();

    protected override void OnDisable() => StopRotation();
}

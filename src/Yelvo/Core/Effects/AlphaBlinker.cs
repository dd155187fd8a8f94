namespace Yelvo.Core.Effects;

/// <summary>Fades its node down and up again for as long as it is shown.</summary>
public sealed class AlphaBlinker : Component
{
    public float FadeTime { get; init; } = 1;

    public float MinimumAlpha { get; init; }

    protected override void OnEnable()
    {
        Node.Alpha = 1;
        Tween.To(this, 1, MinimumAlpha, FadeTime, alpha => Node.Alpha = alpha).WithEase(Ease.InOutSine).Yoyo();
    }

    protected override void OnDisable() => KillTweens();
}

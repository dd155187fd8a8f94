namespace Yelvo.Theme;

/// <summary>Fades a way out while a dialog lies over it, so that only the dialog on top shows one.</summary>
sealed class HiddenUnderDialogs : Component
{
    const float FadeTime = 0.15f;

    protected override void LateUpdate()
    {
        var step = Time.UnscaledDeltaTime / FadeTime;
        Node.Alpha = Math.Clamp(Node.Alpha + (DialogLayer.AnyOver(Node) ? -step : step), 0, 1);
    }
}

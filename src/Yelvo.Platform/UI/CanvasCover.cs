namespace Yelvo.Platform.UI;

/// <summary>
/// Promises that its node hides the whole canvas, which spares the engine painting what is behind it.
/// </summary>
public sealed class CanvasCover : Component
{
    protected override void OnEnable() => Stage.Current.Covers.Add(Node);

    protected override void OnDisable() => Stage.Current.Covers.Remove(Node);
}

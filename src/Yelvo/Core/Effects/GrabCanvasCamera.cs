namespace Yelvo.Core.Effects;

/// <summary>Publishes what the canvas is seen through: the stage, which maps it onto the window.</summary>
public sealed class GrabCanvasCamera : Component
{
    public static Stage? Camera { get; private set; }

    protected override void OnCreate() => Camera = Stage.Current;

    protected override void OnDestroy() => Camera = null;
}

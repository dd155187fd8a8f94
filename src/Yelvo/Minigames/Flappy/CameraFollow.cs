namespace Yelvo.Minigames.Flappy;

/// <summary>Slides its node sideways so that one of its children keeps its place on the canvas.</summary>
public sealed class CameraFollow(Node followTarget, float canvasX) : Component
{
    protected override void LateUpdate() => Node.X = canvasX - followTarget.X;
}

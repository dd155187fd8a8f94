namespace Yelvo.Minigames.Flappy;

/// <summary>Slides its node sideways so that one of its children keeps its place on the canvas.</summary>
public sealed class CameraFollow(Node followTarget, float canvasX) : Component
{
    const float PanTime = 1.2f;

    Tween? pan;

    /// <summary>Gives the target another place on the canvas, gently.</summary>
    public void PanTo(float x)
    {
        pan?.Kill();
        pan = Tween.To(this, canvasX, x, PanTime, value => canvasX = value).WithEase(Ease.InOutSine);
    }

    protected override void LateUpdate() => Node.X = canvasX - followTarget.X;
}

using Yelvo.Platform.Input;

namespace Yelvo.Minigames.RockStacking;

/// <summary>Moves and scales its node, the world, while one of four buttons is held. Steps are per frame.</summary>
public sealed class RockMinigameCamera : Component
{
    const float MoveSpeed = 0.07f * PlayFieldUnits.Metre;
    const float ZoomSpeed = 0.05f;
    const float MinOrthoSize = 1.7f;
    const float MaxOrthoSize = 10;
    const float ReturnTime = 0.6f;

    // The canvas row that counts as the bottom of the view: the score panel lies below it.
    const float CameraBottom = 800;

    bool isZoomingIn, isZoomingOut, isMovingUp, isMovingDown;

    /// <summary>Half the height of the view, in metres.</summary>
    public float OrthoSize { get; private set; } = Stage.Height / 2 / PlayFieldUnits.Metre;

    /// <summary>How far the bottom of the view is above the ground, in the world's pixels.</summary>
    public float Lift { get; private set; }

    public float WorldTop { get; set; }

    float Zoom => Stage.Height / 2 / (OrthoSize * PlayFieldUnits.Metre);

    public void StartZoomIn() => isZoomingIn = true;

    public void EndZoomIn() => isZoomingIn = false;

    public void StartZoomOut() => isZoomingOut = true;

    public void EndZoomOut() => isZoomingOut = false;

    public void StartMoveUp() => isMovingUp = true;

    public void EndMoveUp() => isMovingUp = false;

    public void StartMoveDown() => isMovingDown = true;

    public void EndMoveDown() => isMovingDown = false;

    public void ResetCamera()
    {
        KillTweens();
        LiftTo(0);
    }

    public Tween GlideToGround() => Tween.To(this, Lift, 0, ReturnTime, LiftTo).WithEase(Ease.InOutSine);

    public void HandleCameraMovement()
    {
        if (!InputRouter.Current.Pointer.IsDown)
            isZoomingIn = isZoomingOut = isMovingUp = isMovingDown = false;

        if (isZoomingIn != isZoomingOut)
            ZoomBy(isZoomingIn ? -ZoomSpeed : ZoomSpeed);
        if (isMovingUp != isMovingDown)
            LiftTo(Lift + (isMovingUp ? MoveSpeed : -MoveSpeed));
    }

    protected override void OnCreate() => ResetCamera();

    // About the middle of the view, except that a camera on the ground stays there.
    void ZoomBy(float step)
    {
        const float belowMiddle = CameraBottom - Stage.Height / 2;

        var middle = Lift + belowMiddle / Zoom;
        OrthoSize = Math.Clamp(OrthoSize + step, MinOrthoSize, MaxOrthoSize);
        LiftTo(Lift > 0 ? middle - belowMiddle / Zoom : 0);
    }

    void LiftTo(float lift)
    {
        Lift = Math.Clamp(lift, 0, Math.Max(-WorldTop - CameraBottom / Zoom, 0));
        Node.Scale = new Vector2(Zoom);
        Node.Position = new Vector2(Stage.Width / 2, CameraBottom + Lift * Zoom);
    }
}

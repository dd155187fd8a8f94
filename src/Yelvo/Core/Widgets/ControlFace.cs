namespace Yelvo.Core.Widgets;

/// <summary>Gives a control's face its hover, pressed and unusable looks, easing from one to the next.</summary>
/// <param name="sinks">True for a face on a lip; any other face shrinks instead.</param>
sealed class ControlFace(Control control, Node face, bool sinks) : Component
{
    const float Travel = 3;
    const float Rate = 0.4f;

    // Down, hovered and usable, each from 0 to 1.
    Vector3 pose = new(0, 0, 1);
    bool isFresh;

    public bool IsDown { get; set; }

    // A wide face grows by no more than a lip is deep.
    float Swell => Math.Min(0.06f, 2 * Travel / Math.Max(face.Size.X, 1));

    protected override void OnEnable() => isFresh = true;

    protected override void LateUpdate()
    {
        var usable = control.Interactable;
        var wanted = new Vector3(IsDown ? 1 : 0, usable && control.IsHovered ? 1 : 0, usable ? 1 : 0);
        var arrives = isFresh || Vector3.Distance(pose, wanted) < 0.02f;
        isFresh = false;
        if (pose != wanted)
            Pose(arrives ? wanted : Vector3.Lerp(pose, wanted, Rate));
    }

    void Pose(Vector3 next)
    {
        pose = next;
        var (down, hover, usable) = (pose.X, pose.Y * (1 - pose.X), pose.Z);
        face.Alpha = float.Lerp(0.6f, 1, usable);
        if (sinks)
            face.Y = down * Travel - hover * Travel / 2;
        else
            face.Scale = new Vector2(1 + (hover - down * usable) * Swell);
    }
}

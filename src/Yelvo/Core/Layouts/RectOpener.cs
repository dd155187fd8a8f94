/*
 * Tweens its node's height between openHeight and zero, while OnCreate applies the starting height
 * without animation and clips the children to it.
 */
namespace Yelvo.Core.Layouts;

/// <summary>Opens its node to a fixed height and closes it to nothing.</summary>
public sealed class RectOpener(float openHeight, float animationTime = 0.2f, bool startOpen = false) : Component
{
    public bool IsOpen { get; private set; } = startOpen;

    public float RectHeight { get => Node.Height.PixelsOr(0); set => Node.Height = value; }

    public void SetRectOpen(bool open)
    {
        if (IsOpen == open)
            return;

        IsOpen = open;
        // A reversal starts from the height reached so far, so the earlier tween must stop writing
        // first.
        KillTweens();
        Tween.To(this, RectHeight, open ? openHeight : 0, animationTime, height => RectHeight = height)
            .WithEase(Ease.InQuad);
    }

    protected override void OnCreate() => (Node.ClipsChildren, RectHeight) = (true, IsOpen ? openHeight : 0);
}

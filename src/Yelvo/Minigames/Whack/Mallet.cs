using Yelvo.Platform.Input;

namespace Yelvo.Minigames.Whack;

/// <summary>Hovers beside the pointer, and comes down on it with every press.</summary>
public sealed class Mallet : Image
{
    const float RaisedAngle = 15;
    const float StrikeAngle = -45;

    // From the pointer to the hand, such that the head lands on the pointer.
    static readonly Vector2 Grip = new(78, -36);

    bool wasDown;

    public Mallet() : base("minigames/whack/mallet") =>
        (IsFree, Pivot, Rotation, Alpha) = (true, new Vector2(0.9f), RaisedAngle, 0);

    public void Swing()
    {
        Rotation = StrikeAngle;
        this.RotateTo(RaisedAngle, 0.24f).WithEase(Ease.InOutQuad);
    }

    protected override void LateUpdate()
    {
        var pointer = InputRouter.Current.Pointer;
        var isOverGarden = pointer.Target is JerkHole || pointer.Target?.Parent is WhackaJerkScene;
        Alpha = isOverGarden ? 1 : 0;
        if (isOverGarden)
            Position = pointer.Position + Grip;
        if (pointer.IsDown && !wasDown)
            Swing();
        wasDown = pointer.IsDown;
    }
}

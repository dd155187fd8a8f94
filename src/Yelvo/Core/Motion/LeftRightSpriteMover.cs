namespace Yelvo.Core.Motion;

/// <summary>Sends its node to and fro between two stops.</summary>
/// <param name="speed">In pixels a fixed step.</param>
public sealed class LeftRightSpriteMover(float leftStop, float rightStop, float speed = 0.2f) : Component
{
    float xPos;

    protected override void Start() => xPos = Node.X;

    protected override void FixedUpdate()
    {
        if (xPos < leftStop)
            speed = Math.Abs(speed);
        else if (xPos > rightStop)
            speed = -Math.Abs(speed);
        xPos += speed;
    }

    protected override void LateUpdate() => Node.X = xPos;
}

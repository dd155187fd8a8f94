using Yelvo.Platform.Device;

namespace Yelvo.Core.Widgets;

/// <summary>Moves its node out of the way for as long as an on-screen keyboard shows.</summary>
public sealed class MoveOnKeyboardOpen(float targetYPosition) : Component
{
    const float MoveTime = 0.4f;

    float restingY;
    bool isOpen;

    protected override void OnCreate() => restingY = Node.Y;

    protected override void Update()
    {
        if (isOpen == ThisDevice.IsKeyboardVisible)
            return;

        isOpen = !isOpen;
        Node.MoveYTo(isOpen ? targetYPosition : restingY, MoveTime).WithEase(Ease.OutQuint);
    }
}

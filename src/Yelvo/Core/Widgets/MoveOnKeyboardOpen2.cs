using Yelvo.Platform.Device;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Widgets;

/// <summary>
/// On a text field: lifts the panel around it until the field stands clear of an on-screen keyboard. Going from one
/// such field to the next keeps the panel up. Where no such keyboard shows, nothing moves.
/// </summary>
public sealed class MoveOnKeyboardOpen2(Node panel) : Component
{
    static readonly HashSet<MoveOnKeyboardOpen2> KeyboardHolders = [];

    Node affected = panel;
    float restingY;
    float? customTargetY;

    /// <summary>Lift to where this node is at the start, instead of to a sixth of the way down the screen.</summary>
    public Node? CustomTarget { get; init; }

    /// <summary>The node to bring to the target height, instead of the field itself.</summary>
    public Node? CustomDifferencePoint { get; init; }

    public float TargetYPosition => customTargetY ?? Stage.Height / 6;

    TextField Field => (TextField)Node;

    // Nothing in the game calls this yet; it chooses which panel the keyboard lifts.
    public void SetAffectedTransform(Node node) => (affected, restingY) = (node, node.Y);

    protected override void Start() => (customTargetY, restingY) = (CustomTarget?.CanvasPosition.Y, affected.Y);

    protected override void SubToEvents(bool subscribe)
    {
        Field.EditBegan -= On_Edit_Began;
        Field.EditEnded -= On_Edit_Ended;
        ThisDevice.KeyboardStatusChanged -= On_Keyboard_Status;
        KeyboardHolders.Remove(this);
        if (!subscribe)
            return;

        Field.EditBegan += On_Edit_Began;
        Field.EditEnded += On_Edit_Ended;
        ThisDevice.KeyboardStatusChanged += On_Keyboard_Status;
    }

    void On_Edit_Began()
    {
        KeyboardHolders.Add(this);
        FollowKeyboard();
    }

    void On_Edit_Ended(string text)
    {
        KeyboardHolders.Remove(this);
        FollowKeyboard();
    }

    void On_Keyboard_Status(KeyboardStatus status) => FollowKeyboard();

    void FollowKeyboard()
    {
        if (ThisDevice.IsKeyboardVisible && KeyboardHolders.Contains(this))
            MovePanel(affected.Y + TargetYPosition - (CustomDifferencePoint ?? Node).CanvasPosition.Y, seconds: 1);
        else if (!ThisDevice.IsKeyboardVisible && KeyboardHolders.Count == 0)
            MovePanel(restingY, seconds: 0.4f);
    }

    void MovePanel(float y, float seconds) => affected.MoveYTo(y, seconds).WithEase(Ease.OutQuint);
}

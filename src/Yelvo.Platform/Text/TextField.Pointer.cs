/*
 * Turns the pointer into caret moves, selections and scrolling. A press starts editing and places
 * the caret, or selects a word or paragraph by its click count; a drag then moves the caret while
 * the anchor stays. As long as isSelecting is set, Update goes on scrolling and selecting for a
 * pointer held still outside the text area.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Platform.Text;

public partial class TextField : IPressHandler, IClickHandler, IDragHandler, IWheelHandler
{
    const float LinesPerNotch = 3;

    // How many times a second a drag past the edge scrolls by its own distance from that edge.
    const float EdgeScrollRate = 10;

    bool isSelecting;

    PointerCursor IPointerHandler.Cursor => Interactable ? PointerCursor.Text : PointerCursor.Arrow;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // May do nothing when the field is not interactable, hence the check that follows.
        BeginEditing();
        if (!IsEditing || composition.Length > 0)
            return;

        var index = IndexAt(ToLocal(pointer.Position) - TextOrigin);
        // The next move up or down takes its column from the new caret.
        columnX = null;
        // A double click in a masked field selects the whole paragraph, as word edges cannot be
        // seen there.
        if (pointer.ClickCount == 1)
            editor.MoveTo(index, select: pointer.Modifiers.HasFlag(KeyModifiers.Shift));
        else if (pointer.ClickCount == 2 && !IsMasked)
            editor.SelectWordAt(index);
        else
            editor.SelectParagraphAt(index);
        On_Caret_Moved();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => isSelecting = false;

    // The click is taken, so that it does not go on to a card or backdrop that the field stands on.
    void IClickHandler.OnClick(PointerEvent pointer) => BeginEditing();

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => IsEditing && composition.Length == 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => isSelecting = true;

    void IDragHandler.OnDrag(PointerEvent pointer) => SelectUpTo(ToLocal(pointer.Position));

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isSelecting = false;

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        if (!IsMultiline || MaxScroll.Y <= 0)
            return false;

        followsCaret = false;
        // May leave the valid range; SettleScroll clamps it when the origin is next read.
        scroll.Y -= notches.Y * LinesPerNotch * LineHeight;
        return true;
    }

    protected override void Update()
    {
        if (!isSelecting)
            return;

        var point = ToLocal(InputRouter.Current.Pointer.Position);
        // A point that clamping does not change is inside, and OnDrag covers that case.
        if (point == InsideTextArea(point))
            return;

        // A pointer 20 past the edge scrolls 200 a second.
        scroll += (point - InsideTextArea(point)) * EdgeScrollRate * Time.UnscaledDeltaTime;
        SelectUpTo(point);
    }

    Vector2 InsideTextArea(Vector2 point) => Vector2.Clamp(point, TextArea.TopLeft, TextArea.TopLeft + TextArea.Size);

    void SelectUpTo(Vector2 point)
    {
        // The point is clamped first, so the selection reaches only to text at the visible edge,
        // and Update alone sets the scrolling pace.
        editor.MoveTo(IndexAt(InsideTextArea(point) - TextOrigin), select: true);
        (caret, highlights, followsCaret) = (null, null, false);
    }
}

using Yelvo.Platform.Input;

namespace Yelvo.Minigames.RockStacking.Rocks;

// The hammer breaks a rock. The hook holds one at a distance, so that the pointer hides nothing of it.
public sealed partial class RocksController : IClickHandler
{
    const float HandleToolDistance = 56;

    // From the hooked point to the pointer, on the canvas, once the string is taut.
    Vector2? mouseOffset;

    public event Action? ToolChanged;

    public CairnTool ToolInHand { get; private set; }

    /// <summary>The rock that the hook has caught, whether or not the string is taut yet.</summary>
    public RockController? HookedRock => IsDragging && mouseOffset is null ? null : RockSelected;

    public void ToggleTool(CairnTool tool)
    {
        ToolInHand = ToolInHand == tool ? CairnTool.None : tool;
        ToolChanged?.Invoke();
    }

    public void ToggleHammer() => ToggleTool(CairnTool.Hammer);

    public void ToggleHook() => ToggleTool(CairnTool.Hook);

    public void DisableSelectedTool() => ToggleTool(CairnTool.None);

    // It works after the time is up too, when a rock that will not settle is all that holds the end back.
    public void UseHammer(Vector2 screenPoint)
    {
        if (ToolInHand == CairnTool.Hammer && CanTouch && ScreenCast(screenPoint) is { } rock)
            Crumble(rock, "hammer");
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (pointer.Target == Node)
            UseHammer(pointer.Position);
    }

    void WaitForDragOffset(Vector2 screenPoint)
    {
        if (RockSelected is null && ScreenCast(screenPoint) is { } found)
            (RockSelected, found.Joint.Anchor) = (found, found.Body.ToLocal(ToWorld(Pointer.PressPosition)));
        if (RockSelected is not { } rock || Pointer.Distance.Length() <= HandleToolDistance)
            return;

        var anchor = rock.Body.ToWorld(rock.Joint.Anchor);
        mouseOffset = screenPoint - Field.World.ToCanvas(anchor);
        SetupDrag(rock, anchor);
    }
}

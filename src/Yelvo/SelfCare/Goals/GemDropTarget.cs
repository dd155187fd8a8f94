using Yelvo.Platform.Input;

namespace Yelvo.SelfCare.Goals;

/// <summary>The amulet's halo: it lights up while a gem is held, and takes the gem that is dropped on it.</summary>
public sealed class GemDropTarget : Node, IDropHandler
{
    readonly Image dropTargetImage;

    public GemDropTarget() => dropTargetImage = Add(new Image("goals/amulet-glow").Fill().Hidden());

    // It reaches beyond the amulet, so at other times it must leave the pointer to the controls beside it.
    public override bool Contains(Vector2 local) => dropTargetImage.Active && base.Contains(local);

    public void OnDrop(PointerEvent pointer) => (pointer.Dragged as GoalRewardGem)?.GemDroppedOnTarget();

    protected override void SubToEvents(bool subscribe)
    {
        GoalRewardGem.Dragging -= On_Gem_Dragging;
        if (subscribe)
            GoalRewardGem.Dragging += On_Gem_Dragging;
    }

    protected override void OnDisable() => On_Gem_Dragging(false);

    void On_Gem_Dragging(bool isHeld) => dropTargetImage.Active = isHeld;
}

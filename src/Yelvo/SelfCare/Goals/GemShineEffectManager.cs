namespace Yelvo.SelfCare.Goals;

/// <summary>The layer of the pet screen that holds the shines which belong to no gem.</summary>
public sealed class GemShineEffectManager : Node
{
    const float ShineSize = 240;

    public static GemShineEffectManager? Instance { get; private set; }

    public GemShineEffect CreateShine(Vector2 position) => Add(new GemShineEffect(ShineSize).Placed(ToLocal(position)));

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}

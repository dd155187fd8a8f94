using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.Flappy.Level;

/// <summary>Something in the level that answers when Yelvo flies into it.</summary>
public abstract class CollectibleBase : Image
{
    protected CollectibleBase(string picture, Collider area) : base(picture)
    {
        AddComponent(new RigidBody(BodyKind.Static, area.AsTrigger()));
        area.TriggerEntered += other =>
        {
            if (other is { Tag: VidodiZuz.PlayerTag, Body.Node: VidodiZuz player } && Active)
                OnTouched(player);
        };
    }

    /// <summary>A thin gate across the whole sky, which cannot be flown around.</summary>
    protected static Collider Gate(float offset = 0) =>
        Collider.Box(new Rect(offset, -Stage.Height, 8, 2 * Stage.Height));

    protected abstract void OnTouched(VidodiZuz player);
}

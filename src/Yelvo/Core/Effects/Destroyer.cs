namespace Yelvo.Core.Effects;

/// <summary>Lets a layout wire the end of its node to an event.</summary>
// Nothing in the game places this yet; no layout ends a node this way.
public sealed class Destroyer : Component
{
    public void DestroyIt() => Node.Destroy();
}

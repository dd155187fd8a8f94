namespace Yelvo.Core.Effects;

/// <summary>Lets a layout wire the end of its node to an event.</summary>
public sealed class Destroyer : Component
{
    public void DestroyIt() => Node.Destroy();
}

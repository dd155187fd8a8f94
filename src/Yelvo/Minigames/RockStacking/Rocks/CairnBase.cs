using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>What the cairn is built on. It stands with its foot on its parent's origin.</summary>
public sealed class CairnBase : Image
{
    /// <param name="baseNumber">Its place among the bases, counted from 1.</param>
    public CairnBase(int baseNumber)
    {
        var template = CairnsTuning.Instance.Bases[baseNumber - 1];
        (BaseName, Collider) = (template.Name, template.MakeCollider());
        this.Placed(0, -template.Outline.Max(static corner => corner.Y));
        AddComponent(new RigidBody(BodyKind.Static, Collider));
        AddComponent(new CairnsRockSpriteLocator(this, baseNumber, isBase: true));
    }

    public string BaseName { get; }
    public Collider Collider { get; }
}

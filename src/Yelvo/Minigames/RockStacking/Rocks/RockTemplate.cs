using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>A kind of rock or base.</summary>
/// <param name="Picture">The name of its drawing in each place's folder.</param>
/// <param name="Outline">Convex, in pixels from the middle of the drawing.</param>
public sealed record RockTemplate(string Name, string Picture, IReadOnlyList<Vector2> Outline, bool IsEgg = false)
{
    public Collider MakeCollider() => Collider.Polygon(Outline).WithFriction(CairnsTuning.Instance.Friction);
}

namespace Yelvo.World.Locations;

/// <summary>What is seen and heard at a place, and the areas of the canvas in which glints may appear.</summary>
public sealed record LocationScenery(
    Sprite Backdrop, string Ambience, IReadOnlyList<Rect> SparkleAreas, IReadOnlyList<AmbientParticleKind> Particles);

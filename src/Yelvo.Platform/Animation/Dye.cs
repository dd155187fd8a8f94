namespace Yelvo.Platform.Animation;

/// <summary>
/// What fills one tinted region of a puppet: a colour, with markings wherever a repeating tile is opaque.
/// </summary>
/// <param name="Tiling">Above 1 the markings are smaller and closer.</param>
public readonly record struct Dye(Color Ground, Sprite? Pattern = null, Color Marking = default, float Tiling = 1);

/// <summary>The dyes of the shapes that a drawing marks with data-tint 1, 2 and 3.</summary>
public readonly record struct Dyes(Dye First, Dye Second, Dye Third);

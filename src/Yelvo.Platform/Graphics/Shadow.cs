namespace Yelvo.Platform.Graphics;

/// <summary>A soft shadow, <paramref name="Drop"/> pixels below its shape.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop);

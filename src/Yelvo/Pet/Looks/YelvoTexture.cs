namespace Yelvo.Pet.Looks;

/// <summary>A coat pattern: a tile that is opaque where the markings are. Looks refer to it by its name.</summary>
public sealed record YelvoTexture(string Name, Sprite Texture, float Intensity = 1, float Tiling = 1);

public sealed record YelvoTexturePack(string Name, YelvoTexture[]? TexturesInPack);

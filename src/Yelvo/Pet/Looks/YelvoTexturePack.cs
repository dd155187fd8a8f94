/*
 * Groups patterns under a name; the database logs a null list and treats it as empty.
 */
namespace Yelvo.Pet.Looks;

public sealed record YelvoTexturePack(string Name, YelvoTexture[]? TexturesInPack);

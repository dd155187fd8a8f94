/*
 * Holds a look as an immutable value, so each edit through With or WithTexturesOf returns a
 * changed copy. Of reads a profile from a YelvoLook and ToLook turns it back, with the undercoat's
 * colour looked up in the main database's palette by index. Coat.Legs selects the coat 1 values
 * and any other Coat the coat 2 values.
 */
namespace Yelvo.Pet.Looks;

public readonly record struct VPetTextureSetting(string TextureId, bool IsInverted);

/// <summary>A look as it is edited. Its undercoat is only an index, so it is always a colour of the palette.</summary>
public readonly record struct VPetCustomizationProfile(
    Color Coat1Color,
    Color Coat2Color,
    int UndercoatColorIndex,
    VPetTextureSetting Coat1Texture,
    VPetTextureSetting Coat2Texture)
{
    /// <summary>
    /// Drops the look's stored undercoat colour and keeps its index, with one outside the palette
    /// becoming 0.
    /// </summary>
    public static VPetCustomizationProfile Of(YelvoLook look) => new(
        look.Coat1Color,
        look.Coat2Color,
        YelvoCustomizationDatabase.MainDatabase.ValidUndercoatIndex(look.undercoatColorSelectionIndex),
        new VPetTextureSetting(look.coat1TextureName, look.coat1TextureInversion),
        new VPetTextureSetting(look.coat2TextureName, look.coat2TextureInversion));

    /// <summary>
    /// UndercoatAt maps an index outside the palette to the first colour, but the index itself is
    /// copied as it stands.
    /// </summary>
    public YelvoLook ToLook() => new()
    {
        Coat1Color = Coat1Color,
        Coat2Color = Coat2Color,
        UndercoatColor = YelvoCustomizationDatabase.MainDatabase.UndercoatAt(UndercoatColorIndex),
        undercoatColorSelectionIndex = UndercoatColorIndex,
        coat1TextureName = Coat1Texture.TextureId,
        coat2TextureName = Coat2Texture.TextureId,
        coat1TextureInversion = Coat1Texture.IsInverted,
        coat2TextureInversion = Coat2Texture.IsInverted,
    };

    public Color ColorOf(Coat coat) => coat == Coat.Legs ? Coat1Color : Coat2Color;

    public VPetTextureSetting TextureOf(Coat coat) => coat == Coat.Legs ? Coat1Texture : Coat2Texture;

    public VPetCustomizationProfile With(Coat coat, Color color) =>
        coat == Coat.Legs ? this with { Coat1Color = color } : this with { Coat2Color = color };

    public VPetCustomizationProfile With(Coat coat, VPetTextureSetting texture) =>
        coat == Coat.Legs ? this with { Coat1Texture = texture } : this with { Coat2Texture = texture };

    /// <summary>
    /// Takes the patterns and their inversion from the other profile; the colours and undercoat
    /// stay.
    /// </summary>
    public VPetCustomizationProfile WithTexturesOf(VPetCustomizationProfile other) =>
        this with { Coat1Texture = other.Coat1Texture, Coat2Texture = other.Coat2Texture };

    /// <summary>
    /// Replaces the generated equality so that colours are compared with Matches; == and != use
    /// this too.
    /// </summary>
    public bool Equals(VPetCustomizationProfile other) =>
        Coat1Color.Matches(other.Coat1Color) && Coat2Color.Matches(other.Coat2Color)
        && (UndercoatColorIndex, Coat1Texture, Coat2Texture)
        == (other.UndercoatColorIndex, other.Coat1Texture, other.Coat2Texture);

    /// <summary>
    /// The colours are left out because equal profiles must share a hash, and colours that Matches
    /// accepts might hash differently.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(UndercoatColorIndex, Coat1Texture, Coat2Texture);
}

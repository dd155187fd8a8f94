/*
 * Stores an outfit's colours, pattern names and inversions in settable properties, with both coats
 * plain by default. Equality compares colours with Matches and the rest exactly, through Choices.
 */
using Yelvo.Core.Saving;

namespace Yelvo.Pet.Looks;

/// <summary>One saved outfit. Coat 1 is the legs and body, coat 2 the wings.</summary>
public sealed record YelvoLook
{
    /// <summary>
    /// The database falls back to the texture of this name, so a pack must contain it;
    /// YelvoTexture.On draws it without markings.
    /// </summary>
    public const string NoTexture = "None";

    [Saved] public Color Coat1Color { get; set; }
    [Saved] public Color Coat2Color { get; set; }
    [Saved] public Color UndercoatColor { get; set; }
    [Saved] public int undercoatColorSelectionIndex { get; set; }
    [Saved] public string coat1TextureName { get; set; } = NoTexture;
    [Saved] public string coat2TextureName { get; set; } = NoTexture;
    [Saved] public bool coat1TextureInversion { get; set; }
    [Saved] public bool coat2TextureInversion { get; set; }

    (int, string, string, bool, bool) Choices => (undercoatColorSelectionIndex,
        coat1TextureName, coat2TextureName, coat1TextureInversion, coat2TextureInversion);

    public bool Equals(YelvoLook? other) =>
        other is not null && Choices == other.Choices && Coat1Color.Matches(other.Coat1Color)
        && Coat2Color.Matches(other.Coat2Color) && UndercoatColor.Matches(other.UndercoatColor);

    /// <summary>
    /// Leaves out the colours, since looks that are equal by Matches must share a hash.
    /// </summary>
    public override int GetHashCode() => Choices.GetHashCode();
}

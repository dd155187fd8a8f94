using Yelvo.Platform.Animation;

namespace Yelvo.Pet.Looks;

/// <summary>A coat pattern: a tile that is opaque where the markings are. Looks refer to it by its name.</summary>
public sealed record YelvoTexture(string Name, Sprite Texture, float Intensity = 1, float Tiling = 1)
{
    const float PaleFrom = 0.72f;

    /// <summary>
    /// The markings are light on a dark coat and deep on a pale one, so that they show on any colour.
    /// </summary>
    public Dye On(Color coat, bool inverted)
    {
        if (Name == YelvoLook.NoTexture)
            return new Dye(coat);

        var isPale = 0.3f * coat.R + 0.59f * coat.G + 0.11f * coat.B > PaleFrom;
        var ink = isPale ? Color.Lerp(coat, Palette.Night, 0.4f) : Color.Lerp(coat, Palette.Paper, 0.75f);
        var marking = Color.Lerp(coat, ink, Intensity);
        return inverted ? new Dye(marking, Texture, coat, Tiling) : new Dye(coat, Texture, marking, Tiling);
    }
}

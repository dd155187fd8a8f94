using Yelvo.Core.Effects;

namespace Yelvo.Pet.Levels;

/// <summary>The aura's pictures, by level.</summary>
public static class AuraArt
{
    /// <summary>How faint the aura is drawn before its first level.</summary>
    public const float UnlitAlpha = 0.3215f;

    const int Levels = 6;

    public static IReadOnlyList<Sprite> Emblems(bool gold) => Set("emblem", gold);

    public static IReadOnlyList<Sprite> Mandalas(bool gold) => Set("mandala", gold);

    /// <summary>A picture for a mandala, which turns once in a minute and a half.</summary>
    public static Image TurningMandala(float size) =>
        Ui.Picture(size: size).With(new TransformRotation { FullRotationTime = 90 });

    static Sprite[] Set(string kind, bool gold) =>
        [.. Enumerable.Range(0, Levels).Select(level => Sprite.Named($"levels/{kind}-{level}{(gold ? "-gold" : "")}"))];
}

/*
 * Builds three preset particle systems, a new one at each call, for the caller to place. Fireflies
 * and Shimmer take their colours from Twinkle, and rate times lifetime gives roughly how many are
 * alive at once: 4 × 4 = 16 and 5 × 1.4 = 7. Burst turns looping off and emits 80 a second for
 * 0.25 seconds, about 20 stars. Fireflies takes its area from Stage.Size at the moment of the
 * call.
 */
using Yelvo.Core.Effects;

namespace Yelvo.Theme;

/// <summary>The particle effects that screens share.</summary>
public static class Sparkles
{
    /// <summary>Slow lights drifting over the whole canvas.</summary>
    public static UIParticleSystem Fireflies() => new(Sprite.Named("effects/glow"))
    {
        Area = Stage.Size * 0.9f,
        EmissionsPerSecond = 4,
        Lifetime = 4,
        Speed = 0.25f,
        Gravity = 0,
        EmissionAngle = 160,
        ParticleSize = 0.35f,
        ColorOverLifetime = Twinkle(Palette.Aura.Lighter(0.55f)),
    };

    /// <summary>Stars twinkling around something precious.</summary>
    public static UIParticleSystem Shimmer(
        float radius = Sizes.Picture, bool playWhenCreated = true) => new(Sprite.Named("effects/sparkle"))
        {
            PlayWhenCreated = playWhenCreated,
            SpawnShape = UIParticleSystem.Shape.Circle,
            Radius = radius,
            EmissionsPerSecond = 5,
            Lifetime = 1.4f,
            Speed = 0.3f,
            Gravity = 0,
            ParticleSize = 0.6f,
            SizeOverLifetime = [0.2f, 1, 0.2f],
            ColorOverLifetime = Twinkle(Palette.Aura.Lighter(0.3f)),
        };

    /// <summary>One burst of stars for a reward, each time it is played.</summary>
    public static UIParticleSystem Burst(bool playWhenCreated = false) => new(Sprite.Named("effects/sparkle"))
    {
        PlayWhenCreated = playWhenCreated,
        Looping = false,
        Duration = 0.25f,
        Area = new Vector2(Space.Large),
        EmissionsPerSecond = 80,
        Lifetime = 0.9f,
        Speed = 7,
        Gravity = 1.5f,
        EmissionAngle = 360,
        Spin = 120,
        ParticleSize = 0.7f,
        SpeedOverLifetime = [1, 0.3f, 0],
        SizeOverLifetime = [0.5f, 1, 0.3f],
        ColorOverLifetime = [Palette.Paper, Palette.Aura, Palette.Aura.WithAlpha(0)],
    };

    /// <summary>
    /// The ends are the same colour at zero alpha, so a particle fades without shifting hue, and
    /// the repeated middle entry holds it at full strength between the two fades.
    /// </summary>
    static Color[] Twinkle(Color color) => [color.WithAlpha(0), color, color, color.WithAlpha(0)];
}

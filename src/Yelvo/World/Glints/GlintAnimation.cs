/*
 * Splits a glint's visibility in two: the FadeLoop routine moves alphaScale between 0 and 1, and
 * Update turns it into the alpha of both pictures. The halo takes alphaScale as it is, while the
 * star flickers just below it. Enabling starts again from nothing, and disabling stops the tweens.
 */
using System.Collections;
using Yelvo.Core.Effects;

namespace Yelvo.World.Glints;

/// <summary>Makes a glint swell into sight, flicker for a while, and sink away for a moment.</summary>
public sealed class GlintAnimation(Node sprite, Node shadowSprite, UIParticleSystem particles) : Component
{
    const float FadeInTime = 0.6f, FadeOutTime = 0.6f;
    const float FadeUpTimeMin = 3, FadeUpTimeMax = 6;
    const float FadeDownTimeMin = 0.1f, FadeDownTimeMax = 0.4f;
    const float AlphaMin = 0.88f, AlphaMax = 1, AlphaVariance = 0.15f;
    const float FlickerRate = 0.15f;

    float alphaScale;
    float flickerFrom, flickerTo, flickerTime;

    protected override void OnEnable()
    {
        alphaScale = sprite.Alpha = shadowSprite.Alpha = 0;
        StartRoutine(FadeLoop());
    }

    protected override void Update()
    {
        flickerTime += Time.UnscaledDeltaTime;
        if (flickerTime >= FlickerRate)
        {
            // The clamp comes before the scaling. In full sight a target of 0.95 moves by at most
            // 0.15 and lands between 0.88 and 1; in the dark the last target is 0, which clamps to
            // 0.88 and scales back to 0.
            var next = Math.Clamp(flickerTo + Rng.Range(-AlphaVariance, AlphaVariance), AlphaMin, AlphaMax);
            (flickerFrom, flickerTo, flickerTime) = (flickerTo, next * alphaScale, 0);
        }

        sprite.Alpha = float.Lerp(flickerFrom, flickerTo, flickerTime / FlickerRate);
        shadowSprite.Alpha = alphaScale;
    }

    protected override void OnDisable() => KillTweens();

    IEnumerator FadeLoop()
    {
        while (true)
        {
            yield return ScaleAlphaTo(1, FadeInTime);
            particles.Play();
            yield return Wait.UnscaledSeconds(Rng.Range(FadeUpTimeMin, FadeUpTimeMax));
            yield return ScaleAlphaTo(0, FadeOutTime);
            yield return Wait.UnscaledSeconds(Rng.Range(FadeDownTimeMin, FadeDownTimeMax));
        }
    }

    Tween ScaleAlphaTo(float level, float seconds) =>
        Tween.To(this, alphaScale, level, seconds, value => alphaScale = value).WithEase(Ease.Linear);
}

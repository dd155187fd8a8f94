using System.Collections;

namespace Yelvo.Core.Motion;

/// <summary>
/// Fades in steps. The speed is both the step of alpha and the seconds between steps, and should divide 1.
/// </summary>
public static class SpriteFadeExtension
{
    public static Routine FadeOut(this IColored sprite, float speed, Component host) =>
        host.StartRoutine(Fade(sprite, speed, fadeOut: true));

    // Nothing in the game calls this yet; it is FadeOut's twin.
    public static Routine FadeIn(this IColored sprite, float speed, Component host) =>
        host.StartRoutine(Fade(sprite, speed, fadeOut: false));

    public static IEnumerator Fade(IColored sprite, float speed, bool fadeOut)
    {
        var color = sprite.Color;
        for (var step = 0; step < MathF.Round(1 / speed); step++)
        {
            sprite.Color = color.WithAlpha(fadeOut ? 1 - step * speed : step * speed);
            yield return Wait.Seconds(speed);
        }

        sprite.Color = color.WithAlpha(fadeOut ? 0 : 1);
    }
}

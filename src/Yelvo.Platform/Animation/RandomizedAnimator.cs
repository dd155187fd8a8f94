using System.Collections;

namespace Yelvo.Platform.Animation;

/// <summary>Plays one of its clips now and then, for as long as it is enabled.</summary>
public sealed class RandomizedAnimator(
    ClipPlayer player, float minWaitTime, float maxWaitTime, params AnimationClip[] animations) : Component
{
    protected override void OnEnable() => StartRoutine(Fidget());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Fidget()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(minWaitTime, maxWaitTime));
            yield return player.PlayToEnd(Rng.Pick(animations));
        }
    }
}

/*
 * Holds the tweens and steps them in the order they were added. Killing only marks a tween; the
 * end of Update drops it from the list.
 */
namespace Yelvo.Platform.Tweening;

sealed class TweenScheduler
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        // Restarting a tween that is still listed must not make it step twice.
        if (!tweens.Contains(tween))
            tweens.Add(tween);
    }

    public void Remove(Tween tween) => tweens.Remove(tween);

    public void KillAll(Component owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void KillRivalsOf(Tween newcomer)
    {
        foreach (var tween in tweens)
        {
            // The newcomer hasn't begun yet, so it can't kill itself.
            if (tween is { HasBegun: true, Channel: { } channel } && tween.Owner == newcomer.Owner
                && channel == newcomer.Channel)
            {
                tween.Kill();
            }
        }
    }

    public void Update()
    {
        // The count is taken beforehand, so tweens added by a callback wait for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Update();
            }
            catch (Exception exception)
            {
                // A tween that throws is stopped, and the others still get their step.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}

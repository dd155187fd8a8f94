/*
 * Runs one routine while enabled, which writes a hint, fades it in, waits, and fades it out before
 * the next. Disabling stops both the routine and the label's tween; enabling asks for the hints
 * again.
 */
using System.Collections;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Loading;

/// <summary>Fades the hints through its label in order, from a random first one.</summary>
public sealed class LoadingScreenHintCycler(Label label, Func<IReadOnlyList<string>> hints) : Component
{
    const float HintUptime = 6;
    const float HintFadeTime = 0.4f;

    readonly Color initColor = label.Color;

    public event Action? HintCycled;

    protected override void OnEnable() => StartRoutine(Cycle(hints()));

    protected override void OnDisable()
    {
        StopAllRoutines();
        label.KillTweens();
    }

    IEnumerator Cycle(IReadOnlyList<string> tips)
    {
        label.Color = initColor.WithAlpha(0);
        // With three hints and a start at 2, the order is 2, 0, 1.
        for (var index = Rng.Range(0, tips.Count); tips.Count > 0; index = (index + 1) % tips.Count)
        {
            label.Text = "<i>Hint:</i> " + tips[index];
            label.ColorTo(initColor, HintFadeTime);
            HintCycled?.Invoke();
            // The fade-in runs within this wait, leaving about 5.6 seconds at full colour.
            yield return Wait.Seconds(HintUptime);
            yield return label.ColorTo(initColor.WithAlpha(0), HintFadeTime);
        }
    }
}

/*
 * Rewrites the label on a timer, in a routine that starts on enable and stops on disable.
 */
using System.Collections;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Loading;

/// <summary>Cycles the dots after "Entering the realm".</summary>
public sealed class LoadingUI_Text(Label label) : Component
{
    const float AnimationRate = 0.4f;

    int currentpips = 1;

    protected override void OnEnable() => StartRoutine(Animate());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Animate()
    {
        while (true)
        {
            yield return Wait.Seconds(AnimationRate);
            // Runs 1, 2, 3, 1; since the count starts at 1, the first text written has two dots.
            currentpips = currentpips % 3 + 1;
            label.Text = "Entering the realm" + new string('.', currentpips);
        }
    }
}

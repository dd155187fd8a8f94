using System.Collections;

namespace Yelvo.Core.Layouts;

/// <summary>On a scroll view: goes back to the top each time it is shown, once that frame has filled it.</summary>
public sealed class ScrollRectAutoReset : Component
{
    public bool AutoSetWhenShown { get; init; } = true;

    public float VerticalNormalizedPosition { get; init; } = 1;

    protected override void OnEnable()
    {
        if (AutoSetWhenShown)
            StartRoutine(ResetNextFrame());
    }

    IEnumerator ResetNextFrame()
    {
        yield return null;
        if (Node is ScrollView { Enabled: true } rect)
            rect.VerticalNormalizedPosition = VerticalNormalizedPosition;
        else
            Log.Warning("Scroll Rect is disabled!");
    }
}

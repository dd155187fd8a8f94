/*
 * Takes a toast through fading in, staying up and fading out. Show and Hide set the state flags,
 * raise their event and start a fade, whose completion runs FinishShow or FinishHide. A hide comes
 * from a tap, the auto-hide routine or a caller. By default it ends by destroying the node, so a
 * screen that is to be shown again needs DestroyOnHide off.
 */
using System.Collections;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Toasts;

/// <summary>
/// A small screen that fades in and out by itself, and can be tapped away once it has been up a moment.
/// </summary>
public class StandaloneScreen(params IEnumerable<Node> children) : Node(children), IClickHandler
{
    const float AutoHideStep = 0.5f;

    double timeInteractionIsEnabled;
    Routine? autoHide;

    public event Action? OnShow;

    // Nothing in the game listens to the two below yet; they are the screen's other moments.
    public event Action? OnShowFinished;

    public event Action? OnHide;

    public event Action? OnHideFinished;

    public IReadOnlyList<Label> Labels { get; init; } = [];

    public float AnimationTime { get; set; } = 0.4f;

    public bool HiddenOnStart { get; init; } = true;

    public bool TapToClear { get; set; } = true;

    /// <summary>Taps are ignored for this long after showing.</summary>
    public float InputBuffer { get; set; } = 0.7f;

    public bool DestroyOnHide { get; set; } = true;

    /// <summary>0 for never.</summary>
    public float AutoHideTime { get; set; }

    public bool IsVisible { get; private set; }

    public bool IsAnimating { get; private set; }

    public void Show(bool instant = false)
    {
        // Counts from the start of the fade: with the defaults, taps work after 0.7 s, which is
        // 0.3 s after the 0.4 s fade ends.
        timeInteractionIsEnabled = Time.UnscaledNow + InputBuffer;
        (IsAnimating, Active) = (true, true);
        OnShow?.Invoke();
        Fade(1, instant, FinishShow);

        autoHide?.Stop();
        autoHide = AutoHideTime == 0 ? null : StartRoutine(HideInTime());
    }

    public void Hide(bool instant = false)
    {
        // IsAnimating is checked too, so that a screen can be hidden while it is still fading in.
        if (!IsVisible && !IsAnimating)
            return;

        autoHide?.Stop();
        (IsVisible, IsAnimating) = (false, true);
        OnHide?.Invoke();
        Fade(0, instant, FinishHide);
    }

    public void On_Notifier_Clicked()
    {
        if (TapToClear && Time.UnscaledNow >= timeInteractionIsEnabled)
            Hide();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => On_Notifier_Clicked();

    protected override void OnCreate()
    {
        if (HiddenOnStart)
            (Alpha, Active) = (0, false);
    }

    void Fade(float alpha, bool instant, Action finish)
    {
        KillTweens();
        var fade = this.FadeTo(alpha, AnimationTime).OnComplete(finish);
        if (instant)
            fade.Complete();
    }

    IEnumerator HideInTime()
    {
        // The number of half-second steps rounds up: 1.2 s gives 1.2 / 0.5 = 2.4, so three steps
        // and 1.5 s. AutoHideTime is read again at each step, so changing it during the wait
        // counts.
        for (var i = 0; i < AutoHideTime / AutoHideStep; i++)
            yield return Wait.UnscaledSeconds(AutoHideStep);
        Hide();
    }

    void FinishShow()
    {
        (IsVisible, IsAnimating) = (true, false);
        OnShowFinished?.Invoke();
    }

    void FinishHide()
    {
        (IsAnimating, Active) = (false, false);
        OnHideFinished?.Invoke();
        if (DestroyOnHide)
            Destroy();
    }
}

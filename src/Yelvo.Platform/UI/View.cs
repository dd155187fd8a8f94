using Yelvo.Platform.Input;

namespace Yelvo.Platform.UI;

/// <summary>A part of the screen that fades in and out. It fills its parent, and is hidden until first shown.</summary>
public class View : Node
{
    Tween? transition;
    int turn;

    public View(params IEnumerable<Node> children) : base(children)
    {
        Width = Height = Length.Fill;
        Active = false;
        Alpha = 0;
    }

    /// <summary>
    /// Raised once everything in the view has started, which for a fresh one is after its caller returns.
    /// </summary>
    public event Action? ShowStarted;

    public event Action? ShowFinished;

    public event Action? HideStarted;

    public event Action? HideFinished;

    public Visibility Visibility { get; private set; } = Visibility.NotVisible;

    /// <summary>Visible, or on its way there.</summary>
    public bool IsShown => Visibility is Visibility.Visible or Visibility.Showing;

    /// <summary>
    /// 0 when hidden, 1 when fully shown. A show counts its time from the first frame drawn with it, which may be slow.
    /// </summary>
    public float ShowProgress { get; private set; }

    public float ShowDuration { get; set; } = 0.2f;

    public float HideDuration { get; set; } = 0.2f;

    public void Show() => Show(instant: false);

    public void Hide() => Hide(instant: false);

    public void Show(bool instant)
    {
        if (Visibility == Visibility.Visible || Visibility == Visibility.Showing && !instant || IsDestroyed)
            return;

        var myTurn = BeginTurn(Visibility.Showing);
        BeforeShow();
        Active = true;
        if (instant)
            SetProgress(1);

        if (HasStarted)
            BeginShow(myTurn, instant);
        else
            Engine.Current.LifeCycle.AfterStarts(() => BeginShow(myTurn, instant));
    }

    public void Hide(bool instant)
    {
        if (Visibility == Visibility.NotVisible || Visibility == Visibility.Hiding && !instant || IsDestroyed)
            return;

        var wasHiding = Visibility == Visibility.Hiding;
        var myTurn = BeginTurn(Visibility.Hiding);
        if (!wasHiding)
            Announce(OnHideStarted, HideStarted);
        Transition(myTurn, to: 0, instant ? 0 : HideDuration, FinishHide);
    }

    public void SetShown(bool shown)
    {
        if (shown)
            Show();
        else
            Hide();
    }

    protected virtual void OnShowStarted()
    {
    }

    protected virtual void OnShowFinished()
    {
    }

    protected virtual void OnHideStarted()
    {
    }

    protected virtual void OnHideFinished()
    {
    }

    private protected virtual void BeforeShow()
    {
    }

    private protected virtual void AfterHide()
    {
    }

    static void Announce(Action own, Action? listeners)
    {
        Log.Guard(own);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    // A listener may show or hide the view again; the turn lets the interrupted call see that and stand down.
    int BeginTurn(Visibility state)
    {
        transition?.Kill();
        Visibility = state;
        if (InputMode != InputMode.PassThrough)
            InputMode = state == Visibility.Hiding ? InputMode.Swallow : InputMode.Normal;
        return ++turn;
    }

    void BeginShow(int myTurn, bool instant)
    {
        if (myTurn != turn || IsDestroyed)
            return;

        Announce(OnShowStarted, ShowStarted);
        Transition(myTurn, to: 1, instant ? 0 : ShowDuration, FinishShow);
    }

    void Transition(int myTurn, float to, float duration, Action finish)
    {
        if (myTurn != turn)
            return;

        if (duration > 0)
        {
            transition = Tween.To(this, ShowProgress, to, duration, SetProgress)
                .WithEase(Ease.Linear).OnComplete(finish);
            if (to > ShowProgress)
                transition.FromFirstDrawnFrame();
            return;
        }

        SetProgress(to);
        finish();
    }

    void SetProgress(float progress) => (ShowProgress, Alpha) = (progress, Ease.OutQuad.Apply(progress));

    void FinishShow()
    {
        Visibility = Visibility.Visible;
        Announce(OnShowFinished, ShowFinished);
    }

    void FinishHide()
    {
        Visibility = Visibility.NotVisible;
        Active = false;
        Announce(OnHideFinished, HideFinished);
        if (Visibility == Visibility.NotVisible)
            AfterHide();
    }
}

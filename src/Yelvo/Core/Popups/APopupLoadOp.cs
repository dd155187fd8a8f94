namespace Yelvo.Core.Popups;

/// <summary>
/// The load of one popup, which stays hidden until a handler shows it or it was asked to show itself.
/// </summary>
public abstract class APopupLoadOp : ALoadOperation<Popup>
{
    /// <summary>Raised instead of <c>Completed</c> when there will be no popup.</summary>
    public event Action? Failed;

    public bool WillShowOnComplete { get; private set; }

    public bool HasFailed { get; private set; }

    public void ShowWhenDone() => WillShowOnComplete = true;

    protected override void Complete()
    {
        if (WillShowOnComplete)
            Result?.Show();
        base.Complete();
    }

    protected void Fail()
    {
        HasFailed = true;
        Log.Error("There was an error loading a popup screen");
        Failed?.Invoke();
    }
}

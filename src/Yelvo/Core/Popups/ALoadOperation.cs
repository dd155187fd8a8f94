namespace Yelvo.Core.Popups;

/// <summary>A load that its owner advances once a frame until it completes.</summary>
public abstract class ALoadOperation<T> where T : class
{
    public event Action<T>? Completed;

    public bool IsCompleted { get; private set; }

    public T? Result { get; protected set; }

    public abstract void UpdateProgress();

    protected virtual void Complete()
    {
        IsCompleted = true;
        foreach (var handler in Delegate.EnumerateInvocationList(Completed))
            Log.Guard(Result!, handler);
    }
}

namespace Yelvo.Platform.Assets;

/// <summary>One load of an asset, shared by all who acquired it. Yield it from a routine to wait for it.</summary>
public sealed class AssetHandle<T> : Wait where T : class
{
    Action<AssetHandle<T>>? completed;
    int holders = 1;

    internal AssetHandle(Func<T> load)
    {
        if (!Engine.Current.Host.IsHeadless)
        {
            MainThread.Run(() => Task.FromResult(load()), Finish);
            return;
        }

        var task = new Task<T>(load);
        task.RunSynchronously();
        MainThread.Post(() => Finish(task));
    }

    /// <summary>Raised when the load ends, well or badly; at once for a handler added after that.</summary>
    public event Action<AssetHandle<T>> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                completed += value;
        }
        remove => completed -= value;
    }

    public bool IsValid => holders > 0;

    public bool IsDone { get; private set; }

    public bool Succeeded => Result is not null;

    public float PercentComplete => IsDone ? 1 : 0;

    public T? Result { get; private set; }

    public override bool KeepWaiting => !IsDone;

    public AssetHandle<T> Acquire()
    {
        holders++;
        return this;
    }

    public void Release()
    {
        if (IsValid && --holders == 0)
            Result = null;
    }

    void Finish(Task<T> task)
    {
        IsDone = true;
        if (task.Exception?.InnerException is { } fault)
            Log.Warning($"An asset could not be loaded: {fault.Message}");
        else if (IsValid)
            Result = task.Result;

        completed?.Invoke(this);
        completed = null;
    }
}

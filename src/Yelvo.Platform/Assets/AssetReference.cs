namespace Yelvo.Platform.Assets;

/// <summary>An asset that is loaded on demand, off the main thread, and kept while anyone holds its handle.</summary>
public sealed class AssetReference<T>(string key, Func<T> load) where T : class
{
    public string Key => key;

    /// <summary>The load that is running or done, if it has not been released.</summary>
    public AssetHandle<T>? Handle { get => field is { IsValid: true } ? field : null; private set; }

    /// <summary>The asset, while it is loaded.</summary>
    public T? Asset => Handle?.Result;

    /// <summary>Starts a new load. It is never done before the next step.</summary>
    public AssetHandle<T> LoadAsync() => Handle = new AssetHandle<T>(load);

    /// <summary>Lets go of the asset, whoever still holds it.</summary>
    public void ReleaseAsset()
    {
        while (Handle is { } handle)
            handle.Release();
    }
}

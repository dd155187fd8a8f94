using System.Collections;

namespace Yelvo.Core.Loading;

/// <summary>Lists the late loaders of a scene. It belongs on the scene's node or on one of its children.</summary>
public sealed class AsyncLoadConductor(params ExtendedLoadComponent[] loaders) : Component
{
    const float SecondsBetweenLogs = 2;

    ExtendedLoadComponent[] loaders = loaders;

    // A copy, so that a pass under way finishes the loaders it began with.
    public void AddLoader(ExtendedLoadComponent loader) => loaders = [.. loaders, loader];

    /// <summary>Ends after a pass over the loaders that had to wait for none of them.</summary>
    public IEnumerator AwaitLoadOps()
    {
        for (var allDone = false; !allDone;)
        {
            allDone = true;
            foreach (var loader in loaders.Where(static loader => !loader.IsDoneLoading))
            {
                allDone = false;
                yield return Await(loader);
            }
        }
    }

    static IEnumerator Await(ExtendedLoadComponent loader)
    {
        for (var sinceLog = SecondsBetweenLogs; !loader.IsDoneLoading; sinceLog += Time.UnscaledDeltaTime)
        {
            if (sinceLog >= SecondsBetweenLogs)
            {
                Log.Info($"Waiting on load: {loader.Node.Name}");
                sinceLog = 0;
            }

            yield return null;
        }
    }
}

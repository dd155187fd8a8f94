namespace Yelvo.SelfCare.Meditation.Downloads;

/// <summary>Clears outdated recordings out of the cache, where nothing else ever would.</summary>
public sealed class OldExerciseDeleter(IReadOnlyList<string> filenamesToClear) : Component
{
    protected override void Start()
    {
        foreach (var name in filenamesToClear.Where(name => File.Exists(EchoStone.CachePathOf(name))))
        {
            Log.Info($"Deleting old echo stone file: {name}");
            EchoStone.DeleteFromCache(EchoStone.CachePathOf(name));
        }
    }
}

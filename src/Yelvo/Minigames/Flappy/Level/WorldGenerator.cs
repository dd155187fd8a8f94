using System.Collections;

namespace Yelvo.Minigames.Flappy.Level;

/// <summary>Lays levels' chunks end to end, one chunk a frame.</summary>
/// <param name="levels">In the order of <see cref="LevelIndex"/>.</param>
public sealed class WorldGenerator(params FlappyLevel[] levels) : Node
{
    Vector2 nextChunkLocation;

    public event Action? LevelLoadCompleted;

    public enum LevelIndex { TestLevel }

    /// <summary>Takes away whatever has been laid, and lays the level from the start.</summary>
    public Routine LoadNewLevelAsync(int index)
    {
        StopAllRoutines();
        DestroyChildren();
        nextChunkLocation = Vector2.Zero;
        return AppendLevelAsync(index);
    }

    public Routine AppendLevelAsync(int index) => StartRoutine(Lay(levels[index]));

    public void RestoreBeads()
    {
        foreach (var bead in this.Descendants<BeadCollectible>())
            bead.Active = true;
    }

    protected override void Start() => LoadNewLevelAsync((int)LevelIndex.TestLevel);

    IEnumerator Lay(FlappyLevel level)
    {
        foreach (var plan in level.GetLevelChunks())
        {
            nextChunkLocation = Add(new WorldChunk(plan).Placed(nextChunkLocation)).NextChunkLocation;
            yield return null;
        }

        LevelLoadCompleted?.Invoke();
    }
}

namespace Yelvo.Minigames.Flappy.Level;

/// <summary>Lays a level's chunks end to end.</summary>
public sealed class WorldGenerator : Node
{
    public WorldGenerator(FlappyLevel level)
    {
        var next = Vector2.Zero;
        foreach (var plan in level.GetLevelChunks())
            next = Add(new WorldChunk(plan).Placed(next)).NextChunkLocation;
    }

    public void RestoreBeads()
    {
        foreach (var bead in this.Descendants<BeadCollectible>())
            bead.Active = true;
    }
}

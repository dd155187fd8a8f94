using Yelvo.Platform.Assets;

namespace Yelvo.Minigames.Flappy.Level;

/// <summary>A level, as a run of chunks from left to right.</summary>
public sealed record FlappyLevel(
    IReadOnlyList<FlappyLevel.LevelPiece> LevelPieces,
    IReadOnlyList<ChunkPlan> RandomChunkPool)
{
    public enum PieceType { Fixed, Random }

    public static FlappyLevel Instance => Content.Load<FlappyLevel>("minigames/flappy/level");

    public IEnumerable<ChunkPlan> GetLevelChunks() => LevelPieces.SelectMany(piece => piece switch
    {
        { IsFixed: true, Chunk: { } chunk } => [chunk],
        { IsRandom: true } => Enumerable.Range(0, piece.Length).Select(_ => Rng.Pick(RandomChunkPool)),
        _ => throw new InvalidDataException($"Unknown level piece type: {piece.PieceType}"),
    });

    /// <summary>One chunk of its own, or <paramref name="Length"/> chunks drawn from the pool.</summary>
    public sealed record LevelPiece(PieceType PieceType = PieceType.Fixed, ChunkPlan? Chunk = null, int Length = 0)
    {
        public bool IsFixed => PieceType == PieceType.Fixed;
        public bool IsRandom => PieceType == PieceType.Random;
    }
}

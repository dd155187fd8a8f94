namespace Yelvo.Minigames.Memory;

/// <param name="QueueRate">Seconds after each note of a phrase.</param>
/// <param name="RoundWaitTime">The beat between rounds, in seconds.</param>
/// <param name="AnimationWaitTime">How long the ensemble celebrates.</param>
/// <param name="MissedRoundsAllowance">Misses that are forgiven; one more ends the game.</param>
public sealed record MemoryTuning(
    float QueueRate,
    float RoundWaitTime,
    float AnimationWaitTime,
    int MissedRoundsAllowance,
    int NoteRevealAllowance,
    int RepeatAllowance);

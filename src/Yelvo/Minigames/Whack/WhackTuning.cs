namespace Yelvo.Minigames.Whack;

/// <summary>The pace and the points of a round. The curves run evenly from its start to its end, in seconds.</summary>
public sealed record WhackTuning(
    float GameLength,
    float[] AverageSpawnTimeCurve,
    float[] SpawnTimeVarianceCurve,
    float[] UptimeCurve,
    int MinTimesBetweenGerbs,
    int MaxTimesBetweenGerbs,
    int JerkValue,
    int GerbValue,
    int StreakValue);

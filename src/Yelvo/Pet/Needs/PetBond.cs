namespace Yelvo.Pet.Needs;

/// <summary>How close the pet and the player are: points that never fall, and the level they have reached.</summary>
public sealed class PetBond
{
    readonly int[] bondThresholds;

    public PetBond(int points, int[]? thresholds)
    {
        if (thresholds is null)
            Log.Error("Bond Thresholds array cannot be null.");
        (Value, bondThresholds) = (points, thresholds ?? []);
    }

    // Nothing in the game listens to this yet; it is one of the bond's events.
    public event Action? NewLevelAchieved;

    public int Value { get; set; }

    public int Level => GetLevelByValue(Value);

    public int GetLevelByValue(int points)
    {
        var level = 0;
        while (level < bondThresholds.Length && points >= bondThresholds[level])
            level++;
        return level;
    }

    /// <summary>The points at which the level after this one begins, or -1 if there is none.</summary>
    public int GetThresholdsByLevel(int level) =>
        level >= 0 && level < bondThresholds.Length ? bondThresholds[level] : -1;

    public void EarnBond(int amount)
    {
        var levelBefore = Level;
        Value += amount;
        if (Level > levelBefore)
            NewLevelAchieved?.Invoke();
    }

    public void DebugSetLevel(int level)
    {
        Log.Warning("Using Debug function: Set Bond Level");
        Value = bondThresholds.Take(level).LastOrDefault();
    }

    public void DebugSetValue(int points)
    {
        Log.Warning("Using Debug function: Set Bond Value");
        Value = points;
    }
}

using System.Collections.Immutable;
using Yelvo.Core.Events;

namespace Yelvo.Core.Stats;

/// <summary>The player's own progress: aura from self-care, beads to spend, and streaks of goal days.</summary>
public sealed partial class PlayerStats
{
    public static readonly ImmutableArray<ExpLevel> Levels =
    [
        new(0, "None"),
        new(1, "Sparkling"),
        new(21, "Shimmering"),
        new(51, "Shining"),
        new(111, "Glowing"),
        new(231, "Radiant"),
    ];

    int beads;

    public PlayerStats(Save? saved)
    {
        saved ??= new();
        (Aura, beads, SpaTokens) = (saved.Aura, saved.Beads, saved.SpaTokens);
        (CurrentStreak, BestStreak) = (saved.CurrentStreak, saved.BestStreak);
    }

    public static event Action? BeadsGained;

    public static event Action? BeadsSpent;

    /// <summary>Setting it raises nothing; aura is earned through <see cref="PlayerStatsManager.GainAura"/>.</summary>
    public int Aura
    {
        get;
        set => (field, Level) = (value, GetAuraLevelByValue(value));
    }

    public int Level { get; private set; }

    public string LevelName => Levels[Level].Name;

    public int Beads
    {
        get => beads;
        set
        {
            var changed = value > beads ? BeadsGained : value < beads ? BeadsSpent : null;
            beads = value;
            changed?.Invoke();
        }
    }

    public int CurrentStreak { get; set; }

    public int BestStreak { get; set; }

    public int SpaTokens { get; set; }

    /// <summary>From 0 on a level's first point to 1 on its last. Level 0 has only one point, and reads NaN.</summary>
    public float CurrentLevelProgress =>
        Level == Levels.Length - 1 ? 1 : (float)(Aura - FirstPoint) / (LastPoint - FirstPoint);

    int FirstPoint => Levels[Level].ExpThreshold;

    int LastPoint => Levels[Level + 1].ExpThreshold - 1;

    /// <summary>The least aura of the level; -1 beyond the top one.</summary>
    public int GetAuraThresholdByLevel(int level) => level < Levels.Length ? Levels[level].ExpThreshold : -1;

    public int GetAuraLevelByValue(int value)
    {
        if (value >= 0)
            return Levels.Count(level => level.ExpThreshold <= value) - 1;

        Log.Error("aura value is below 0");
        return 0;
    }

    public Save GetSaveData() => new()
    {
        Aura = Aura,
        Beads = Beads,
        CurrentStreak = CurrentStreak,
        BestStreak = BestStreak,
        SpaTokens = SpaTokens,
    };

    public void DebugSetLevel(int level)
    {
        if (level >= 0 && level < Levels.Length)
            Aura = Levels[level].ExpThreshold;
        FenwaVillageEventSystem.Notify_AuraLevelGained(debug: true);
    }

    public readonly record struct ExpLevel(int ExpThreshold, string Name);
}

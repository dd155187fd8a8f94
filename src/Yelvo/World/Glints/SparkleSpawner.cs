using Yelvo.Core.Stats;
using Yelvo.Pet.Items;
using Yelvo.SelfCare.Tips;
using Yelvo.World.Locations;

namespace Yelvo.World.Glints;

/// <summary>
/// Scatters gratitude glints through the current place, and rolls the reward of each one tapped. They are not saved:
/// they go with the place.
/// </summary>
public sealed class SparkleSpawner(LocationManager locationMgr, InventoryManager inventory, Node petArea) : Component
{
    const int MaxPlacementTries = 20;

    readonly GlintRules rules = GlintRules.Instance;

    public static event Action<BackgroundSparkle>? OnSparkleSpawned;

    /// <summary>Set while the pet scene is loaded.</summary>
    public static SparkleSpawner? Instance { get; private set; }

    public static void DebugSpawnGlints(int count) => Instance?.SpawnGlints(count);

    public int DebugSpawnGlints() => SpawnAuraGlints();

    public int SpawnAuraGlints()
    {
        var level = PlayerStatsManager.Stats.Level;
        var (min, max) = rules.AuraMinMaxSparkles[level];
        var count = Rng.Range(min, max + 1);
        Log.Info($"For aura level {level}, earned {count} gratitude glints.");
        return SpawnGlints(count);
    }

    public int SpawnStreakGlints()
    {
        var streak = PlayerStatsManager.Stats.CurrentStreak;
        var count = rules.StreakBonuses[Math.Clamp(streak, 0, rules.StreakBonuses.Count - 1)];
        Log.Info($"For streak of {streak}, earned {count} gratitude glints.");
        return SpawnGlints(count);
    }

    public int SpawnGlints(int count)
    {
        for (var i = 0; i < count; i++)
            TrySpawnGlint(Rng.Pick(locationMgr.CurrentLocation.SparkleAreas));
        return count;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    void TrySpawnGlint(Rect area)
    {
        // A glint is a reward already earned, so where no point is clear it appears anyway.
        var point = Rng.PointIn(area);
        for (var tries = 1; tries < MaxPlacementTries && TouchesPet(point); tries++)
            point = Rng.PointIn(area);

        var glint = locationMgr.CurrentLocation.SparkleParent.Add(new BackgroundSparkle().Placed(point));
        glint.Pressed += On_Sparkle_Clicked;
        OnSparkleSpawned?.Invoke(glint);
    }

    bool TouchesPet(Vector2 point) => petArea.CanvasBounds.Inflate(BackgroundSparkle.Radius).Contains(point);

    void On_Sparkle_Clicked() => GlintPopup.ShowPopup(EarnReward());

    EarnedRewards EarnReward()
    {
        // One draw serves both, so the rarer reward only ever comes together with the commoner one.
        var draw = Rng.Value;
        var item = draw <= rules.ItemChance ? locationMgr.CurrentLocation.Data.GatherWildFood(inventory) : null;
        var beads = draw <= rules.BeadsChance ? Rng.Range(rules.MinMaxBeadsReward.Min, rules.MinMaxBeadsReward.Max) : 0;
        PlayerStatsManager.Stats.Beads += beads;

        var affirmations = AffirmationContainer.Affirmations;
        var index = Rng.Range(0, affirmations.Count);
        Log.Info($"Affirmation {index}: {affirmations[index]}");
        return new EarnedRewards(item, beads, affirmations[index]);
    }

    public sealed record EarnedRewards(ItemData? EarnedItem, int BeadsEarned, string Affirmation);
}

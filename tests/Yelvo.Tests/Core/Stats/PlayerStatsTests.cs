/*
 * Covers the aura levels, the events behind aura and beads, and the daily-goal streak. The level
 * cases build a PlayerStats directly; the others boot a game, raise the change through
 * PlayerStatsManager or the event system, and read the result from the shared Stats.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Stats;

namespace Yelvo.Tests.Core.Stats;

public class PlayerStatsTests
{
    static PlayerStats Stats => PlayerStatsManager.Stats;

    /// <summary>
    /// Progress reaches 1 on the last point of a level, not on the next threshold: 20 gives 1 and
    /// 21 starts again at 0. With no level above, the threshold is -1.
    /// </summary>
    [Theory]
    [InlineData(0, "None", float.NaN, 1)]
    [InlineData(1, "Sparkling", 0, 21)]
    [InlineData(20, "Sparkling", 1, 21)]
    [InlineData(21, "Shimmering", 0, 51)]
    [InlineData(230, "Glowing", 1, 231)]
    [InlineData(999, "Radiant", 1, -1)]
    public void Aura_falls_into_named_levels(int aura, string name, float progress, int nextThreshold)
    {
        var stats = new PlayerStats(new() { Aura = aura });

        // Tuples compare with Equals, under which NaN equals NaN; the == operator would fail the
        // case for aura 0.
        Assert.Equal(
            (name, progress, nextThreshold),
            (stats.LevelName, stats.CurrentLevelProgress, stats.GetAuraThresholdByLevel(stats.Level + 1)));
    }

    [Fact]
    public void Gains_and_spending_are_announced_once_each_and_in_order()
    {
        using var game = new TestGame().Boot();
        List<string> heard = [];
        FenwaVillageEventSystem.AuraGained += amount => heard.Add($"aura {amount}");
        FenwaVillageEventSystem.AuraLevelGained += _ => heard.Add($"level {Stats.Level}");
        PlayerStats.BeadsGained += () => heard.Add($"up to {Stats.Beads}");
        PlayerStats.BeadsSpent += () => heard.Add($"down to {Stats.Beads}");

        // Gaining 60 passes the starts at 1, 21 and 51 at once, yet is heard as a single level
        // event.
        PlayerStatsManager.GainAura(60);
        PlayerStatsManager.GainAura(1);
        // The second 10 changes nothing and so must stay silent.
        foreach (var beads in new[] { 10, 10, 4 })
            Stats.Beads = beads;

        Assert.Equal(["aura 60", "level 3", "aura 1", "up to 10", "down to 4"], heard);
    }

    /// <summary>
    /// The bonus follows the resulting streak: 1 pays 1, 3 pays 2, 5 and 10 both pay 3, and 0 pays
    /// nothing. At risk, the streak keeps its value instead of growing.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(2, false, 3, 2)]
    [InlineData(4, false, 5, 3)]
    [InlineData(9, false, 10, 3)]
    [InlineData(3, true, 3, 2)]
    [InlineData(0, true, 0, 0)]
    public void Meeting_all_goals_raises_or_saves_the_streak_and_pays_its_bonus(
        int before, bool atRisk, int after, int bonus)
    {
        using var game = new TestGame().AsReturningPlayer(
            arrange: save => (save.PlayerData.CurrentStreak, save.PlayerData.BestStreak) = (before, 4));

        FenwaVillageEventSystem.Notify_AllDailyGoalsCompleted(atRisk);

        Assert.Equal((after, Math.Max(after, 4), bonus), (Stats.CurrentStreak, Stats.BestStreak, Stats.Aura));
        Assert.Equal(atRisk, game.Settle().Shows("You saved your streak!"));
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void A_missed_day_ends_the_streak_only_when_it_can_no_longer_be_saved(bool canStillSave, int streak)
    {
        using var game = new TestGame().AsReturningPlayer(arrange: save => save.PlayerData.CurrentStreak = 6);

        FenwaVillageEventSystem.Notify_GoalsDayMissed(canStillSave);

        Assert.Equal(streak, Stats.CurrentStreak);
    }
}

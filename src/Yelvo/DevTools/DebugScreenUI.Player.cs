/*
 * Changes the player's aura, beads, journal unlock, daily goals and stones for testing. Aura
 * changes go through ChangeAura, which tells the event system and the pet as well as the screen.
 * The rest write straight to the save, the stats or the objects concerned.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Pet.Levels;
using Yelvo.SelfCare.Goals;

namespace Yelvo.DevTools;

public sealed partial class DebugScreenUI
{
    static void SetBurnJournalUnlocked(bool isUnlocked) => SaveDataManager.Save.BurnJournalUnlocked = isUnlocked;

    static void ResetGoals()
    {
        foreach (var slot in SaveDataManager.Save.SlotData)
            (slot.IsFulfilled, slot.LastCompleted) = (false, DateTimeOffset.MinValue);
        DailyGoalManager.RewindGoalsLastMet();
        DailyGoalManager.DebugReload();
        Toast("Daily Goals Reset");
    }

    void SetAuraValue() => WithNumberIn(auraField, points =>
    {
        ChangeAura(() => Stats.Aura = points);
        Toast($"Aura set to {points}");
    });

    void SetAuraLevel() => ChangeAura(() => Stats.DebugSetLevel(auraSlider.Value));

    /// <summary>
    /// The old value must be read before the change runs, because listeners get the difference:
    /// going from 120 to 100 notifies -20. Both aura setters pass their change in as a delegate for
    /// this reason.
    /// </summary>
    void ChangeAura(Action change)
    {
        var before = Stats.Aura;
        change();
        FenwaVillageEventSystem.Notify_AuraGained(Stats.Aura - before);
        pet.DebugForceUpdate();
        RefreshAuraArea();
    }

    void TestAuraLevelUp()
    {
        AuraLevelIncreasedPopup.PopAndShowIncreaseTo(Stats.Level);
        Hide();
    }

    void SpawnGlints() => Toast($"Sparkles Spawned: {sparkleSpawner.DebugSpawnGlints()}");

    void SetBeads() => WithNumberIn(beadsField, beads =>
    {
        Stats.Beads = beads;
        RefreshShopArea();
        Toast($"Beads set to {Stats.Beads}");
    });

    /// <summary>
    /// Without a stones list this does nothing.
    /// </summary>
    void ResetStones() => stonesMgr.EchoStones.StonesList?.ForEach(static stone => stone.DebugResetStone());
}

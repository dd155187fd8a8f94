/*
 * Applies the Pet page's controls to the live pet through its debug methods. Most actions follow
 * one pattern: change the pet, refresh the affected controls, then confirm with a toast. The
 * level-up test changes no bond value; it replays the celebration for the current level.
 */
using Yelvo.Core.Saving;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Looks;

namespace Yelvo.DevTools;

public sealed partial class DebugScreenUI
{
    static void ResetWardrobe() => SaveDataManager.Save.lookPresets = DefaultYelvoLooks.Copy();

    void SetMood()
    {
        // The dropdown also brings the exploration planner in line with the pet's trip, so set
        // moods through it rather than on the pet directly.
        moodDropdown.ApplyTo(pet);
        Refresh();
    }

    void SetEnergy()
    {
        pet.DebugSetEnergy(energySlider.Value);
        RefreshMoodArea();
        // Reads the level back from the pet, so the toast reports what it now holds rather than
        // what was asked for.
        Toast($"Set energy to {pet.Energy.EnergyLevel}");
    }

    void SetBondValue() => WithNumberIn(bondField, points =>
    {
        pet.DebugSetBondValue(points);
        pet.DebugReload();
        RefreshBondArea();
        Toast($"Bond Set to {pet.Bond.Value}");
    });

    void SetBondLevel()
    {
        var level = bondSlider.Value;
        pet.DebugSetBondLevel(level);
        RefreshBondArea();
        pet.DebugReload();
        Toast($"Set Bond Level to {level}");
    }

    void ResetDailyBond()
    {
        pet.DebugSetDailyAffection(0);
        RefreshBondArea();
        Toast("Reset Daily Affection");
    }

    // A celebration opens behind other popups, so this one makes way.
    void TestBondLevelUp()
    {
        BondLevelIncreasedPopup.PopAndShowIncreaseTo(pet.Bond.Level);
        Hide();
    }
}

/*
 * Offers testers shortcuts for the pet's mood, its bond level and the bead count. Setup must
 * supply the pet before Refresh or either setter runs. Both setters end in Refresh, which reads
 * the bond back from the pet, so the slider shows the pet's level and not just the one asked for.
 */
using Yelvo.Core.Stats;
using Yelvo.Core.Toasts;
using Yelvo.Pet.Needs;

namespace Yelvo.DevTools;

// The pet panel at the top of the developer screen: the three things that testers want most often.
public sealed partial class DebugMenuUI : Node
{
    /// <summary>
    /// The button's label and the toast both spell this amount out, so change them together.
    /// </summary>
    const int Windfall = 1000;

    readonly MoodDropdown moodDropdown = new();
    readonly DebugSlider bondSlider = new(PetTuning.Current.BondThresholds.Length) { FirstNumber = 1 };
    VirtualPet pet = null!;

    public DebugMenuUI() => this.FillWidth().Add(DebugRows.Section("paw", "Quick panel",
    [
        DebugRows.Setter(moodDropdown, "Quick Mood", SetMood),
        DebugRows.Setter(bondSlider, "Quick Bond", SetBond),
        Ui.QuietButton("Add 1,000 Beads", GiveBeads, "gift"),
    ]));

    public void Setup(VirtualPet mainPet) => pet = mainPet;

    public void Refresh() => bondSlider.Value = pet.Bond.Level;

    static void GiveBeads()
    {
        PlayerStatsManager.Stats.Beads += Windfall;
        Log.Info("Rosebud");
        PopupNotifier.ShowAlertPopup("Trickle-down economics finally worked! Here's a check for 1,000 beads!");
    }

    void SetBond()
    {
        pet.DebugSetBondLevel(bondSlider.Value);
        Refresh();
    }

    void SetMood()
    {
        moodDropdown.ApplyTo(pet);
        Refresh();
    }
}

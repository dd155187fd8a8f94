/*
 * Connects the developer screen to the live game objects and keeps its controls in step with them.
 * The constructor builds the layout, and Setup must supply the pet and managers before the first
 * showing, because OnShowStarted reads them all. Actions then change an object and call the
 * Refresh method for its area. Number fields are read through WithNumberIn and written through
 * Fill.
 */
using System.Globalization;
using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.Core.Toasts;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Pantry;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Meditation;
using Yelvo.World.Collection;
using Yelvo.World.Glints;
using Yelvo.World.Locations;

namespace Yelvo.DevTools;

/// <summary>The developer screen. It keeps no state: every action goes straight to the live objects.</summary>
public sealed partial class DebugScreenUI : Popup
{
    public const string POPUP_NAME = "DebugUI";

    /// <summary>
    /// These stay null until Setup runs, so no action or refresh may come before it.
    /// </summary>
    VirtualPet pet = null!;
    LocationManager locationMgr = null!;
    SparkleSpawner sparkleSpawner = null!;
    Pantry pantry = null!;
    CollectionManager collection = null!;
    EchoStonesManager stonesMgr = null!;

    public DebugScreenUI() => Add(Layout());

    /// <summary>
    /// Looked up on each use, so the screen follows the manager if it swaps its stats object.
    /// </summary>
    static PlayerStats Stats => PlayerStatsManager.Stats;

    public void Setup(
        VirtualPet mainPet, LocationManager locations, SparkleSpawner glints, Pantry foods,
        CollectionManager collectibles, EchoStonesManager stones)
    {
        (pet, locationMgr, sparkleSpawner) = (mainPet, locations, glints);
        (pantry, collection, stonesMgr) = (foods, collectibles, stones);
        menuUIController.Setup(pet);
    }

    /// <summary>
    /// Values may have changed while the screen was closed, so they are all read again. Index 1 is
    /// the first chapter, after the blank entry.
    /// </summary>
    protected override void OnShowStarted()
    {
        Refresh();
        firstTab.Toggle.IsOn = true;
        chapterDropdown.SetValueWithoutNotify(1);
    }

    static void Toast(string text) => PopupNotifier.ShowAlertPopup(text);

    /// <summary>
    /// Calls apply only if the whole text is an int. Surrounding spaces and a leading sign are
    /// accepted, so " -5 " passes as -5, while empty text, "2.5", "1,000" and 3000000000 bring up
    /// the message instead. Any range limit is up to the caller.
    /// </summary>
    static void WithNumberIn(TextField field, Action<int> apply)
    {
        if (int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            apply(number);
        else
            PopupNotifier.ShowQuote(field.Text + " is not a valid integer");
    }

    /// <summary>
    /// Uses the same invariant culture as WithNumberIn, so a number filled in here can be read back
    /// unchanged.
    /// </summary>
    static void Fill(TextField field, int number) => field.Text = number.ToString(CultureInfo.InvariantCulture);

    void Refresh()
    {
        menuUIController.Refresh();
        RefreshMoodArea();
        RefreshBondArea();
        RefreshAuraArea();
        RefreshShopArea();
        RefreshCollectionArea();
    }

    void RefreshMoodArea() => energySlider.Value = pet.Energy.EnergyLevel;

    void RefreshBondArea()
    {
        Fill(bondField, pet.Bond.Value);
        bondSlider.Value = pet.Bond.Level;
        dailyBondLabel.Text = $"Daily Bond: {pet.DailyAffection}/{pet.MaxDailyAffection}";
    }

    void RefreshAuraArea()
    {
        Fill(auraField, Stats.Aura);
        auraSlider.Value = Stats.Level;
    }

    void RefreshShopArea()
    {
        Fill(beadsField, Stats.Beads);
        // A notifying set would run SetBurnJournalUnlocked and write to the save during a mere
        // refresh.
        burnJournalToggle.SetIsOnWithoutNotify(SaveDataManager.Save.BurnJournalUnlocked);
    }

    void RefreshCollectionArea()
    {
        cpLabel.Text = locationMgr.CurrentLocation.Data.Name + " CP:";
        Fill(cpField, locationMgr.CurrentCollectionScore);
    }
}

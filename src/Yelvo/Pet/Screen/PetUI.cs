using Yelvo.Core;
using Yelvo.Core.Debugging;
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.Pet.Feedback;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Needs;
using Yelvo.Platform.Input;
using Yelvo.World.Exploration;

namespace Yelvo.Pet.Screen;

/// <summary>
/// The bars and buttons around the pet. It keeps no state: every refresh reads the pet and the stats again. It stays
/// enabled while other screens are in front, so that it misses nothing they cause.
/// </summary>
public sealed partial class PetUI : Node
{
    const int TopBondLevel = 5;
    const float ArrivalTime = 0.4f;

    readonly VirtualPet mainPet;
    readonly FeedbackQueue queue;
    readonly PetSceneUISpawner screens;

    /// <param name="debugCorner">
    /// Makes the developers' corner under the bond card from its switch's handler and the dock, which may reveal the
    /// switch each time it shows. It is made outside, so that the pet screen knows nothing of the developer tools.
    /// </param>
    public PetUI(
        VirtualPet mainPet, FeedbackQueue queue, PetSceneUISpawner screens, Func<Action<bool>, View, Node> debugCorner)
    {
        (this.mainPet, this.queue, this.screens) = (mainPet, queue, screens);
        this.Fill().Faded(0).Untouchable().Add(Layout());
        bondSide.Add(debugCorner(On_Debug_Toggled, Dock));
        Dock.ShowStarted += SetPetScreenButtons;
    }

    /// <summary>The tint of the gold aura.</summary>
    // Nothing in the game reads this yet; the aura flash takes the same gold from the palette.
    public static Color brightGold => Palette.Highlight;

    static IReadOnlyList<Sprite> AuraSprites => AuraArt.Emblems(SaveDataManager.Save.UseFounderAura);

    /// <summary>The pet screen gives way to another screen.</summary>
    public static void DivertPetView() => Utilities.SendUIEvent(PetScreenEvents.DivertPetView);

    public static void DivertPetSettings() => Utilities.SendUIEvent(PetScreenEvents.DivertPetSettings);

    public static void BondTutorialButton() => Popup.Fetch<BondPopup>(BondPopup.POPUP_NAME).Show();

    public static void AuraTutorialButton() => Popup.Fetch<AuraPopup>(AuraPopup.POPUP_NAME).Show();

    public void ExploreChoiceButton() =>
        screens.OpenAfterSetup<QuestPopup>(QuestPopup.POPUP_NAME, choice => choice.Setup(screens));

    /// <summary>Brings the whole HUD in, or takes it away for the title and the first-run intro.</summary>
    public void SetPresent(bool present)
    {
        InputMode = present ? InputMode.Normal : InputMode.PassThrough;
        this.FadeTo(present ? 1 : 0, ArrivalTime);
    }

    public void On_Pet_MoodUpdated(bool justWoke)
    {
        UpdateEnergyProgress(justWoke);
        UpdateDailyBondProgress(justWoke);
        UpdateBondBarInfo();
        UpdateAuraBarInfo();
        SetPetScreenButtons();
        SetNapAreaState();
    }

    public void DataLoaded()
    {
        // A bar left at its old fraction would outlive a restored backup that is at the very start of a level.
        bondProgressor.SetValue(0);
        SetBondIndicator();
        UpdateAuraStuff();
    }

    public void UpdateEnergyProgress(bool fill) =>
        energyProgressor.Follow(mainPet.Energy.EnergyLevel, PetEnergy.MAX_EN, fill);

    public void UpdateDailyBondProgress(bool fill) =>
        dailyBondProgressor.Follow(mainPet.DailyAffection, mainPet.MaxDailyAffection, fill);

    public void UpdateBondBarInfo()
    {
        var bond = mainPet.Bond;
        var next = bond.GetThresholdsByLevel(bond.Level);
        bondLevelText.Text = BondLevelLine(bond.Level);
        bondExpText.Text = bond.Level >= TopBondLevel ? "EXP MAX" : $"EXP {bond.Value}";
        bondNextExpText.Text = next < 0 ? "" : $"NEXT {next}";
    }

    public void UpdateBondProgress()
    {
        var bond = mainPet.Bond;
        var previous = Math.Max(bond.GetThresholdsByLevel(bond.Level - 1), 0);
        var next = bond.GetThresholdsByLevel(bond.Level);
        var fraction = bond.Level >= TopBondLevel || next < 0 ? 1 : (float)(bond.Value - previous) / (next - previous);
        if (fraction != 0)
            bondProgressor.AnimateTo(fraction);
    }

    public void SetBondIndicator()
    {
        UpdateBondProgress();
        foreach (var (index, heart) in bondLvIndicators.Index())
            heart.Active = mainPet.Bond.Level > index;
    }

    public void UpdateAuraBarInfo()
    {
        var stats = PlayerStatsManager.Stats;
        var next = stats.GetAuraThresholdByLevel(stats.Level + 1);
        auraLevelText.Text = $"Aura LVL {stats.Level}";
        auraExpText.Text = next < 0 ? "" : $"EXP {stats.Aura}";
        auraNextExpText.Text = next < 0 ? "EXP MAX" : $"NEXT {next}";
    }

    public void UpdateAuraStuff()
    {
        Log.Info("Updating aura stuff");
        if (!PlayerStatsManager.DataLoaded)
            return;

        var stats = PlayerStatsManager.Stats;
        auraIndicator.Sprite = AuraSprites[Math.Clamp(stats.Level, 0, AuraSprites.Count - 1)];
        auraIndicator.Color = stats.Level == 0 ? Color.Black.WithAlpha(AuraArt.UnlitAlpha) : Color.White;
        if (!float.IsNaN(stats.CurrentLevelProgress))
            auraProgressor.AnimateTo(stats.CurrentLevelProgress);
    }

    public void SetPetScreenButtons()
    {
        var isHome = mainPet.Mood != PetMood.Questing;
        eatButton.SetEnabled(isHome);
        if (isHome)
        {
            exploreButton.SetEnabled(true);
            PlayButton.SetEnabled(true);
        }

        anxietyNotifer.Active = !GameManager.UseNewTutorial && mainPet is { Mood: PetMood.Anxious, Bond.Level: <= 1 };
    }

    public void MeditateButton() => Utilities.SendUIEvent(PetScreenEvents.MeditateScreen);

    protected override void Start()
    {
        if (!mainPet.DataLoaded)
            return;

        DataLoaded();
        On_Pet_MoodUpdated(justWoke: false);
    }

    protected override void SubToEvents(bool subscribe)
    {
        mainPet.OnMoodUpdated -= On_Pet_MoodUpdated;
        mainPet.OnDataLoaded -= DataLoaded;
        mainPet.OnBondGet -= On_Get_Bond;
        mainPet.OnBondLevelAchieved -= On_BondLevel_Achieved;
        FenwaVillageEventSystem.AuraChanged -= On_Aura_Changed;
        FenwaVillageEventSystem.AuraLevelGained -= On_AuraLevel_Gained;
        AuraLevelIncreasedPopup.PopupShown -= On_Aura_Increase_Opened;
        BondLevelIncreasedPopup.PopupShown -= On_Bond_Increase_Opened;
        BondLevelIncreasedPopup.PopupClosed -= UpdateBondProgress;
        ExplorationPlanner.ExploreCompleted -= On_Explore_Completed;
        if (!subscribe)
            return;

        mainPet.OnMoodUpdated += On_Pet_MoodUpdated;
        mainPet.OnDataLoaded += DataLoaded;
        mainPet.OnBondGet += On_Get_Bond;
        mainPet.OnBondLevelAchieved += On_BondLevel_Achieved;
        FenwaVillageEventSystem.AuraChanged += On_Aura_Changed;
        FenwaVillageEventSystem.AuraLevelGained += On_AuraLevel_Gained;
        AuraLevelIncreasedPopup.PopupShown += On_Aura_Increase_Opened;
        BondLevelIncreasedPopup.PopupShown += On_Bond_Increase_Opened;

        // The celebration emptied the bar; at the top level nothing else would fill it again.
        BondLevelIncreasedPopup.PopupClosed += UpdateBondProgress;
        ExplorationPlanner.ExploreCompleted += On_Explore_Completed;
    }

    static string BondLevelLine(int level) => $"Bond LVL {level}";

    static void On_Debug_Toggled(bool active) => DebugMode.SetEnabled(active);

    void On_Explore_Completed(ExploreResult result)
    {
        if (!GameManager.IsInTutorial)
            ExploreReturnPopup.ShowPopup(result);
    }

    void On_Get_Bond(bool added)
    {
        SetBondIndicator();
        if (bondLevelText.Text != BondLevelLine(mainPet.Bond.Level))
            bondProgressor.AnimateTo(1);
        UpdateBondBarInfo();
    }

    void On_BondLevel_Achieved() => queue.QueueBondLevelUp(mainPet.Bond.Level);

    void On_Bond_Increase_Opened()
    {
        bondProgressor.SetValue(0);
        UpdateBondBarInfo();
    }

    void On_Aura_Changed(int amount)
    {
        UpdateAuraBarInfo();
        UpdateAuraStuff();
        if (mainPet.Mood == PetMood.Anxious)
            queue.QueueNotification("Yelvo's anxiety has been calmed!");
    }

    void On_AuraLevel_Gained(bool debug) => auraProgressor.AnimateTo(1);

    void On_Aura_Increase_Opened() => auraProgressor.SetValue(0);
}

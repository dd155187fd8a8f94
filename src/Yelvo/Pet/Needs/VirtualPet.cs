/*
 * Keeps the pet's bond, hunger, energy, nap and sleep objects and works out a single mood from
 * them. LoadData builds those objects from the save; after that UpdateStatsAndMood runs on the
 * one-second tick, on entering the pet's screen, and when the napper, sleeper or energy reports a
 * change. A run brings the needs up to now, picks the mood, greets a waking, saves unless told not
 * to, and passes the mood to the animator. Anxiety is not a flag but the order of two stamps,
 * lastForgiven and lastAbused. SaveData copies the state back when a save is about to be written.
 */
using Yelvo.Core.Effects;
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.Core.Toasts;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Animation;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.World.Exploration;

namespace Yelvo.Pet.Needs;

/// <summary>
/// Yelvo's needs and mood. Nothing here ticks: his state is a handful of stamps, and
/// <see cref="UpdateStatsAndMood"/> applies the time that has passed since them, be it a second or a month.
/// </summary>
public sealed partial class VirtualPet(PetAnimatorController animator, Puppet renderer) : Component
{
    /// <summary>
    /// Energy of 1 or 2 makes him tired; 3 is enough to avoid it, and 0 or less counts as exhausted
    /// instead.
    /// </summary>
    public const int TiredThreshold = 3;

    const int NapBond = 2;
    const int CompanionBondLevel = 3;

    readonly PetTuning tuning = PetTuning.Current;
    /// <summary>
    /// Null when the save holds no current trip; the pattern in DetermineMood then simply fails to
    /// match.
    /// </summary>
    ExploreState? exploreState;
    /// <summary>
    /// He is anxious while this lies before lastAbused. Equal stamps count as calm, which is why
    /// Calm may set it to exactly lastAbused.
    /// </summary>
    DateTimeOffset lastForgiven;
    DateTimeOffset lastAbused;
    PetNeedTimestamp dailyAffection;
    /// <summary>
    /// Holds back the one-second tick between gaining aura and its flash. Updates from other
    /// callers still go through.
    /// </summary>
    bool awaitingAuraFlash;

    /// <summary>At the end of every update; true if he has just woken from a nap or for the day.</summary>
    public event Action<bool>? OnMoodUpdated;

    /// <summary>
    /// Raised when the needs exist and DataLoaded is true, but before the first update, so Mood
    /// still has its value from before the load.
    /// </summary>
    public event Action? OnDataLoaded;

    public PetAnimatorController Animator => animator;

    /// <summary>
    /// False before the save is loaded and back on the title screen. The needs exist from the first load.
    /// </summary>
    public bool DataLoaded { get; private set; }

    /// <summary>
    /// Changes only inside an update, so the handlers that read it between updates see the mood
    /// last worked out, not one derived from the newest stamps.
    /// </summary>
    public PetMood Mood { get; private set; }

    public PetBond Bond { get; private set; } = null!;

    public PetHunger Hunger { get; private set; } = null!;

    public PetEnergy Energy { get; private set; } = null!;

    public PetNapper Napper { get; private set; } = null!;

    public PetSleeper Sleeper { get; private set; } = null!;

    public float FoodLevel => Hunger.FoodLevel;

    public PetEnergy.TimeMode MinigameTime => Energy.GameTime;

    public int ExploreMinutesPerEnergy => tuning.ExploreMinutesPerEnergy;

    /// <summary>Brings the needs and the mood up to now. It waits while another game state is on top.</summary>
    /// <param name="screenEntered">Shows the mood at once, without a transition from the last one.</param>
    public void UpdateStatsAndMood(bool screenEntered = false, bool skipDataSave = false)
    {
        if (!GameManager.GMPresent || GameManager.Instance.TopState is not VirtualPetState)
            return;

        if (!DataLoaded)
        {
            Log.Error("PetMoodController: can't update mood before data is loaded!");
            return;
        }

        // What the update itself changes must not start another.
        SubToBehaviorUpdates(false);
        // The handlers must come back even if a step throws, or a later change in nap, sleep or
        // energy would no longer start an update.
        try
        {
            UpdateNeeds();
            Mood = DetermineMood();
            // Needs the new mood to choose its message, and comes before the save so that the bond
            // earned by a nap is part of it.
            GreetWaking();
            if (!skipDataSave || Napper.JustWoke)
                WriteSave();
            ShowMood(screenEntered, justWoke: Napper.JustWoke || Sleeper.JustWoke);
        }
        finally
        {
            SubToBehaviorUpdates(true);
        }
    }

    // After the clock has been set back, now alone would lie before the anxiety and calm nothing.
    public void Calm() => lastForgiven = Clock.Current.Now > lastAbused ? Clock.Current.Now : lastAbused;

    public void SetRendererEnabled(bool enabled) => renderer.Visible = enabled;

    /// <summary>
    /// Fills the save in memory only; writing to disk is left to SaveDataManager. LoadData reads
    /// the same values back, so a value added here has to be restored there too.
    /// </summary>
    public void SaveData() => SaveDataManager.Save.PetData = new Save
    {
        Bond = Bond.Value,
        LastForgiven = lastForgiven,
        LastAnxietyPoint = lastAbused,
        FoodLevelTimestamp = Hunger.HungerStamp,
        Energy = Energy.EnergyStamp,
        MinigameTimeSetting = Energy.GameTime,
        DailyAffection = dailyAffection,
        SleepData = Sleeper.GetSaveData(),
        NapData = Napper.GetNapData(),
    };

    protected override void OnCreate()
    {
        VirtualPetState.Instance.MainPet = this;
        On_SaveData_Loaded();
    }

    /// <summary>
    /// Handlers are removed before they are added, so subscribing twice still leaves one of each
    /// and a tick is not handled twice.
    /// </summary>
    protected override void SubToEvents(bool subscribe)
    {
        awaitingAuraFlash = false;
        FenwaVillageEventSystem.OneSecondUpdate -= On_Second_Tick;
        FenwaVillageEventSystem.MinigameStarted -= On_Minigame_Started;
        FenwaVillageEventSystem.GameStateTransitioned -= OnGameStateChanged;
        FenwaVillageEventSystem.AuraGained -= On_Aura_Gained;
        FenwaVillageEventSystem.AudioExerciseStarted -= On_AudioExercise_Started;
        FenwaVillageEventSystem.AudioExerciseFinised -= On_AudioExercise_Finished;
        ScreenEffectsUI.TopOfScreenFlashReached -= On_AuraFlash_Played;
        SaveDataManager.OnSaveDataLoaded -= On_SaveData_Loaded;
        SaveDataManager.BeforeDataSaved -= On_SaveData_PreSave;
        if (!subscribe)
            return;

        FenwaVillageEventSystem.OneSecondUpdate += On_Second_Tick;
        FenwaVillageEventSystem.MinigameStarted += On_Minigame_Started;
        FenwaVillageEventSystem.GameStateTransitioned += OnGameStateChanged;
        FenwaVillageEventSystem.AuraGained += On_Aura_Gained;
        FenwaVillageEventSystem.AudioExerciseStarted += On_AudioExercise_Started;
        FenwaVillageEventSystem.AudioExerciseFinised += On_AudioExercise_Finished;
        ScreenEffectsUI.TopOfScreenFlashReached += On_AuraFlash_Played;
        SaveDataManager.OnSaveDataLoaded += On_SaveData_Loaded;
        SaveDataManager.BeforeDataSaved += On_SaveData_PreSave;
    }

    /// <summary>
    /// Acts on the present Napper, Sleeper and Energy, so LoadData has to create them before the
    /// first call.
    /// </summary>
    void SubToBehaviorUpdates(bool subscribe)
    {
        Napper.Updated -= On_SubBehavior_Updated;
        Sleeper.Updated -= On_SubBehavior_Updated;
        Energy.Updated -= On_SubBehavior_Updated;
        if (!subscribe)
            return;

        Napper.Updated += On_SubBehavior_Updated;
        Sleeper.Updated += On_SubBehavior_Updated;
        Energy.Updated += On_SubBehavior_Updated;
    }

    void LoadData(Save save, ExploreParams? trip)
    {
        exploreState = trip is null ? null : new ExploreState(trip);
        (dailyAffection, lastAbused, lastForgiven) = (save.DailyAffection, save.LastAnxietyPoint, save.LastForgiven);
        Bond = new PetBond(save.Bond, tuning.BondThresholds);
        Napper = new PetNapper(save.NapData);
        Sleeper = new PetSleeper(save.SleepData);
        Hunger = new PetHunger(tuning.Hunger, save.FoodLevelTimestamp);
        Energy = new PetEnergy(save.Energy, save.MinigameTimeSetting);

        // These are new objects without handlers. DataLoaded is set next because the closing
        // update refuses to run without it.
        SubToBehaviorUpdates(true);
        (DataLoaded, awaitingAuraFlash) = (true, false);
        OnDataLoaded?.Invoke();
        UpdateStatsAndMood(screenEntered: true);
    }

    void UnLoadData()
    {
        // Has to precede clearing DataLoaded: On_SaveData_PreSave skips the pet's state once that
        // is false, and the last changes would be left out.
        SaveDataManager.SaveDataToDisk();
        DataLoaded = false;
    }

    void UpdateNeeds()
    {
        // The tutorial's steps count on his mood, however long the player leaves one of them waiting.
        if (GameManager.IsInTutorial)
            Hunger.HungerStamp = new PetNeedTimestamp(Hunger.HungerStamp.Level);
        Hunger.UpdateHunger();
        // Sleep and naps are settled before energy, so a waking has already refilled it when
        // UpdateEnergy runs.
        Sleeper.UpdateSleepStatus(Clock.Current.Now);
        if (Sleeper.JustWoke)
            AwakeFromSleep();

        Napper.UpdateNapStatus();
        if (Napper.JustWoke)
            Energy.FillEnergy();

        UpdateDailyAffection();
        Energy.UpdateEnergy(isSleepTime: Sleeper.IsSleeping || CanSleep());
    }

    /// <summary>
    /// The first match wins, so the order is the priority. With energy 0, food below 0 and
    /// lastForgiven before lastAbused he is Anxious; once calmed he is Exhausted, unless he is
    /// ready to sleep. With energy 3 or more, food decides: below 0 is Hungry, exactly 0 is still
    /// Happy.
    /// </summary>
    PetMood DetermineMood() => this switch
    {
        { exploreState.IsExploring: true } => PetMood.Questing,
        { Sleeper.IsSleeping: true } => PetMood.Sleeping,
        { Sleeper.SleepInterrupted: true } => PetMood.SleepInterrupted,
        { Napper.Napping: true } => PetMood.Napping,
        _ when lastForgiven < lastAbused => PetMood.Anxious,
        { Sleeper.ReadyToSleep: true } => PetMood.ReadyForSleep,
        { Energy.EnergyLevel: <= 0 } => PetMood.Exhausted,
        { Energy.EnergyLevel: < TiredThreshold } => PetMood.Tired,
        { FoodLevel: < 0 } => PetMood.Hungry,
        _ => PetMood.Happy,
    };

    /// <summary>
    /// Shows one message at most. A morning with the companion gets none here, and a nap that ends
    /// together with the night's sleep leaves the word to the sleep, though its bond is still
    /// earned.
    /// </summary>
    void GreetWaking()
    {
        if (Sleeper.JustWoke && Mood == PetMood.Anxious)
            PopupNotifier.ShowAlertPopup("Yelvo awoke feeling anxious.");
        else if (Sleeper.JustWoke && !ShouldShowCompanion())
            PopupNotifier.ShowAlertPopup("Yelvo awoke feeling refreshed!");
        else if (!Sleeper.JustWoke && Napper.JustWoke)
            PopupNotifier.ShowAlertPopup("Yelvo feels refreshed from his nap!");

        if (Napper.JustWoke)
            EarnBond(NapBond, animate: true);
    }

    void WriteSave()
    {
        Log.Info($"Energy determined to be: {Energy.EnergyLevel}\nHunger level: {FoodLevel}"
            + $"\nPet's mood determined to be: {Mood}");
        SaveDataManager.SaveDataToDisk();
    }

    void ShowMood(bool screenEntered, bool justWoke)
    {
        // The animator learns the bond level only on entering the screen, ahead of the mood it is
        // about to show.
        if (screenEntered)
            animator.SetBondLevel(Bond.Level, instantUpdate: false);
        animator.PetMoodUpdate(Mood, screenEntered, justWoke);
        OnMoodUpdated?.Invoke(justWoke);
    }

    /// <summary>
    /// Runs within UpdateNeeds, before the mood is chosen, so anxiety given or calmed here already
    /// shows in the same update.
    /// </summary>
    void AwakeFromSleep()
    {
        Log.Info("Just Woke up for today!");
        Energy.FillEnergy();
        var isAnxious = RollForAnxiety();
        // The companion outranks the roll: he is calmed, even of anxiety from before the night,
        // and his hunger is set to 1.
        if (ShouldShowCompanion())
        {
            Calm();
            Hunger.DebugSetHunger(1);
        }
        else if (isAnxious)
        {
            GiveAnxiety();
        }
    }

    /// <summary>Woken on time by a close friend, he never wakes anxious.</summary>
    bool ShouldShowCompanion() => TimeUtilities.PlayerIsInWakeWindow() && Bond.Level >= CompanionBondLevel;

    /// <summary>
    /// The chance depends on the player's level, so AnxietyChances needs an entry for whatever
    /// level the player can have. The comparison is strict: against a chance of 0.25, a roll of 0.2
    /// makes him anxious and 0.25 does not.
    /// </summary>
    bool RollForAnxiety()
    {
        var (roll, chance) = (Rng.Value, tuning.AnxietyChances[PlayerStatsManager.Stats.Level]);
        Log.Info($"Anxiety Roll: {roll}/{chance}");
        return roll < chance;
    }

    void GiveAnxiety() => lastAbused = Clock.Current.Now;

    /// <summary>
    /// Decides by the mood last shown, then updates, so a calmed pet leaves the anxious mood at
    /// once and the result is saved.
    /// </summary>
    void CompleteMeditationExercise()
    {
        if (Mood == PetMood.Anxious)
        {
            Calm();
            PopupNotifier.ShowAlertPopup("Yelvo's anxiety is calmed!");
        }
        else if (Mood is PetMood.Sleeping or PetMood.Napping)
        {
            PopupNotifier.ShowAlertPopup("Even though Yelvo was sleeping, he could feel your peaceful presence.");
        }

        UpdateStatsAndMood();
    }

    void OnGameStateChanged(AGameState from, AGameState to)
    {
        // The tutorial counts as entering too. Without a loaded save there is nothing to show yet,
        // and On_SaveData_Loaded takes over when it arrives.
        if ((to is VirtualPetState || to.Is(GameFlow.IntroTutorial)) && SaveDataManager.SaveDataLoaded)
        {
            // Loading ends in an update of its own; a second would cut his waking short.
            if (DataLoaded)
                UpdateStatsAndMood(screenEntered: true);
            else
                On_SaveData_Loaded();
        }
        else if (from is VirtualPetState && to.Is(GameFlow.Title))
        {
            UnLoadData();
        }
    }

    void On_Minigame_Started(MinigameDescriptor minigame, MinigameGamemodeDescriptor mode) =>
        Log.Info($"Starting Game; pet energy now at: {Energy.EnergyLevel}");

    void On_Second_Tick()
    {
        // Skips the save so that the disk is not written every second; waking from a nap is saved
        // all the same.
        if (DataLoaded && !awaitingAuraFlash)
            UpdateStatsAndMood(skipDataSave: true);
    }

    // He is calm from now, but goes on looking anxious so that he can relax in step with the aura's flash.
    void On_Aura_Gained(int amount)
    {
        if (Mood != PetMood.Anxious)
            return;

        Calm();
        awaitingAuraFlash = true;
    }

    void On_AuraFlash_Played()
    {
        // Calls the update directly, since the tick is still held back. If another state is on top
        // the update does nothing, and the released tick catches up later.
        UpdateStatsAndMood();
        awaitingAuraFlash = false;
    }

    void On_AudioExercise_Started()
    {
        if (Mood == PetMood.Anxious)
            animator.SetCurious(true);
    }

    void On_AudioExercise_Finished(bool completed, AAudioExercise exercise)
    {
        if (completed)
            CompleteMeditationExercise();
        else
            animator.SetCurious(false);
    }

    /// <summary>
    /// Called on creation, on the load event and on entering the screen. It does nothing until the
    /// save is there, so the pet and the save may be ready in either order.
    /// </summary>
    void On_SaveData_Loaded()
    {
        if (SaveDataManager.SaveDataLoaded)
            LoadData(SaveDataManager.Save.PetData, SaveDataManager.Save.ExploreData?.CurrentExploration);
    }

    void On_SaveData_PreSave()
    {
        // After unloading, the needs still hold the last game's values, which must not go into a
        // save.
        if (DataLoaded)
            SaveData();
    }

    /// <summary>
    /// Saves as well, unlike the tick, because a nap, sleep or energy change has just happened.
    /// </summary>
    void On_SubBehavior_Updated() => UpdateStatsAndMood();
}

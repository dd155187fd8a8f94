/*
 * Forces the pet into chosen states in three ways: writing straight to a need, replacing his
 * sleeper, or unloading him and loading a made-up save. The setters for hunger and daily affection
 * only write the value, so DebugForceUpdate is there to bring the mood into line. DebugSetMood has
 * PresetFor build stamps that lead to the wanted mood.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.World.Exploration;

namespace Yelvo.Pet.Needs;

// Ways to put him in a given state from outside his rules, for the intro, the tutorial and the developer tools.
public partial class VirtualPet
{
    /// <summary>
    /// Below 0, so he counts as hungry; the next hunger update raises it to HungerMin if that is
    /// higher.
    /// </summary>
    const float Starving = -10;

    /// <summary>The trip that he is on, as he knows it.</summary>
    public ExploreState? Trip => exploreState;

    /// <summary>
    /// Changes only what the animator shows; Mood keeps its value.
    /// </summary>
    public void IntroSetGone() => animator.PetMoodUpdate(PetMood.Gone, screenEntered: false, justWoke: false);

    /// <summary>Makes him as the player first finds him: awake, anxious and hungry.</summary>
    public void SetIntroState()
    {
        Hunger.DebugSetHunger(Starving);
        GiveAnxiety();
        // A new sleeper starts with its flags false. Having woken just now keeps UpdateWaking from
        // reporting another wake this morning, and the earliest possible interrupt time means he
        // is not taken for disturbed.
        Sleeper = new PetSleeper(new PetSleeper.Save
        {
            LastWoke = Clock.Current.Now,
            LastSleepInterrupt = DateTimeOffset.MinValue,
            LastSleptForNight = DateTimeOffset.MinValue,
        });
        Mood = PetMood.Anxious;
    }

    public void IntroInitialize()
    {
        SetIntroState();
        SaveDataManager.SaveDataToDisk();
        animator.EmergeAnxious();
    }

    public void DebugSetHunger(float level) => Hunger.DebugSetHunger(level);

    public void DebugSetEnergy(int points) => Energy.DebugSetEnergy(points);

    public void DebugSetDailyAffection(int points) => dailyAffection = new PetNeedTimestamp(points);

    public void DebugForceUpdate() => UpdateStatsAndMood();

    public void DebugSetBondValue(int points)
    {
        if (Bond is null)
            return;

        Bond.DebugSetValue(points);
        ShowBondLevel();
    }

    public void DebugSetBondLevel(int level)
    {
        if (Bond is null)
            return;

        // With thresholds 10 and 30, level 2 sets 30 points, level 0 sets 0, and a level beyond
        // the last also sets 30.
        Bond.DebugSetLevel(level);
        ShowBondLevel();
        // Sent even if the level stayed the same or fell, unlike in EarnBond, which sends it only
        // on a rise.
        FenwaVillageEventSystem.Notify_BondLevelGained();
    }

    public void DebugReload()
    {
        UnLoadData();
        On_SaveData_Loaded();
    }

    /// <summary>Reloads him from a record that gives the mood by day. Asking for sleep gives a nap.</summary>
    public void DebugSetMood(PetMood mood)
    {
        if (mood is PetMood.ReadyForSleep or PetMood.Napping or PetMood.SleepInterrupted)
        {
            Log.Warning($"Unsupported mood: {mood}");
            return;
        }

        var trip = mood is PetMood.Gone or PetMood.Questing
            ? new ExploreParams { TimeStarted = Clock.Current.Now, Length = TimeSpan.FromMinutes(15) }
            : null;
        UnLoadData();
        // The preset is built after the unload and reads Bond and MinigameTime, so UnLoadData must
        // leave both readable.
        LoadData(PresetFor(mood), trip);
    }

    void ShowBondLevel()
    {
        animator.SetBondLevel(Bond.Level, instantUpdate: true);
        UpdateStatsAndMood(screenEntered: true);
    }

    Save PresetFor(PetMood mood)
    {
        var (now, unset) = (Clock.Current.Now, DateTimeOffset.MinValue);
        // An hour after the last wake time lies past the start of that morning's wake window, so
        // by day the sleeper takes the waking as done.
        var woke = TimeUtilities.LastWakeTime.AddHours(1);
        // Sleep is staged as a nap because night sleep depends on the hour. For other moods the
        // nap's start equals the unset interrupt, so UpdateNapStatus finds neither a nap nor a
        // waking.
        var nap = mood == PetMood.Sleeping ? new PetJobTimestamp(now, PetNapper.NapLength) : default;
        // The anxiety and forgiveness stamps are opposites: one is now and the other unset, so the
        // later one tells whether he is anxious. Food at -5 is hungry, and 30 is well above the 0
        // where hunger begins.
        return new Save
        {
            Bond = Bond.Value,
            LastAnxietyPoint = mood == PetMood.Anxious ? now : unset,
            LastForgiven = mood == PetMood.Anxious ? unset : now,
            FoodLevelTimestamp = new(mood switch { PetMood.Anxious => Starving, PetMood.Hungry => -5, _ => 30 }),
            Energy = new(mood is PetMood.Exhausted or PetMood.Tired ? 0 : 1),
            MinigameTimeSetting = MinigameTime,
            SleepData = new()
            {
                LastWoke = woke,
                LastMorningWake = woke,
                LastSleptForNight = unset,
                LastSleepInterrupt = unset,
            },
            NapData = new() { LastNap = nap, LastCompleteNap = unset, LastNapInterrupt = unset },
        };
    }
}

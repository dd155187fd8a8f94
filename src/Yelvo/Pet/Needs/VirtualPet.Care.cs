using Yelvo.Core.Events;
using Yelvo.Core.Schedule;
using Yelvo.Core.Toasts;
using Yelvo.World.Exploration;

namespace Yelvo.Pet.Needs;

// What the player can do for him, and the bond it earns.
public partial class VirtualPet
{
    const int FeedingBond = 2;
    const int PettingBond = 1;
    const int TuckInBond = 2;

    bool newBondLvl;

    /// <summary>After every attempt to earn bond; false if today's limit had been reached.</summary>
    public event Action<bool>? OnBondGet;

    public event Action? OnBondLevelAchieved;

    /// <summary>Before every petting, welcome or not.</summary>
    public event Action? OnPetLovedOn;

    /// <summary>Before every offer of food, taken or not.</summary>
    public event Action? OnTryFeed;

    /// <summary>The bond earned since the player's last wake time.</summary>
    public int DailyAffection => (int)MathF.Round(dailyAffection.Level);

    public int MaxDailyAffection => tuning.DailyAffectionMax;

    public bool CanFeedPet() =>
        Mood is not (PetMood.Anxious or PetMood.Gone or PetMood.Sleeping or PetMood.Questing or PetMood.Napping)
        && Hunger.CanFeed();

    public bool TryFeedPet(float foodVal, bool animate = true)
    {
        OnTryFeed?.Invoke();
        if (!CanFeedPet())
        {
            RefuseFood(animate);
            return false;
        }

        Hunger.TryFeedPet(foodVal);
        if (FoodLevel > 0)
            EarnBond(FeedingBond, animate);
        if (animate)
            animator.ReactToFood(tookFood: true);
        UpdateStatsAndMood();
        return true;
    }

    public void PlayFeedAnimation()
    {
        animator.Hearts();
        animator.ReactToFood(tookFood: true);
    }

    public void Laugh() => animator.Laugh();

    public void SetPetting(bool petting) => animator.Petting(petting);

    /// <summary>One whole petting.</summary>
    public void LoveOnPet()
    {
        OnPetLovedOn?.Invoke();
        switch (Mood)
        {
            case PetMood.Anxious:
                animator.Recoil();
                PopupNotifier.ShowAlertPopup("Yelvo doesn't want to be touched right now!");
                break;
            case PetMood.Hungry:
                PopupNotifier.ShowAlertPopup(
                    "Yelvo playfully nips your hand. Why don't you try feeding him something?");
                break;
            case PetMood.Sleeping or PetMood.Napping:
                EarnBond(PettingBond, animate: true);
                animator.Stir();
                break;
            default:
                EarnBond(PettingBond, animate: true);
                break;
        }

        UpdateStatsAndMood();
    }

    public bool CanNap() =>
        Mood is PetMood.Happy or PetMood.Exhausted or PetMood.Tired && Energy.EnergyLevel <= Energy.MaxEnergy / 2;

    public void Nap()
    {
        if (CanNap())
            Napper.StartNap();
        else
            Log.Error("Nap being called when CanNap is false");
    }

    public TimeSpan GetNapTimeRemaining() => Napper.GetNapTimeRemaining();

    public bool CanSleep() => Sleeper.ReadyToSleep || Sleeper.SleepInterrupted;

    /// <summary>Tucks him in. Doing so again after waking him in the night earns nothing.</summary>
    public void Sleep()
    {
        if (!CanSleep())
        {
            Log.Error("Sleep being called when CanSleep is false");
            return;
        }

        if (Mood != PetMood.SleepInterrupted)
            EarnBond(TuckInBond, animate: true);
        Sleeper.TuckPetInForSleep();
    }

    /// <summary>
    /// Wakes him: from a nap, for the day inside the wake window, or else for ten minutes of the night.
    /// </summary>
    public void StirFromSleep()
    {
        var isInWakeWindow = TimeUtilities.PlayerIsInWakeWindow();
        Log.Info($"Stirring from sleep, in wake window?: {isInWakeWindow}");
        if (Mood == PetMood.Napping && !animator.AnimatorIsBusy)
            Napper.InterruptNap();
        else if (isInWakeWindow)
            Sleeper.MorningWake();
        else if (Mood == PetMood.Sleeping)
            Sleeper.InterruptSleep();
        else
            Log.Error($"StirFromSleep called even though pet is {Mood} and we're not in the wake window");
    }

    public void PlanQuest(ExploreState state)
    {
        exploreState = state;
        if (ExploreMinutesPerEnergy > 0)
            Energy.ExpendEnergy(state.Minutes / ExploreMinutesPerEnergy);
        UpdateStatsAndMood();
    }

    public void ExploreComplete(bool refill)
    {
        exploreState = null;
        if (refill)
            Energy.FillEnergy();
        UpdateStatsAndMood(screenEntered: true);
    }

    // Nothing in the game calls the two below yet; energy is spent and filled through Energy itself.
    public void ExpendEnergy(int points) => Energy.ExpendEnergy(points);

    public void FillEnergy() => Energy.FillEnergy();

    public void SetGameTime(PetEnergy.TimeMode mode) => Energy.SetGameTime(mode);

    public int GetAdjustedEnergyCost(int cost) => Energy.GetAdjustedEnergyCost(cost);

    /// <summary>
    /// Adds as much of the amount as today's limit leaves room for, and says whether there was any room.
    /// </summary>
    public bool EarnBond(int amount, bool animate)
    {
        var levelBefore = Bond.Level;
        var added = dailyAffection.Level < MaxDailyAffection;
        if (added)
        {
            amount = Math.Min(amount, MaxDailyAffection - (int)dailyAffection.Level);
            dailyAffection = dailyAffection with { Level = dailyAffection.Level + amount };
            Bond.EarnBond(amount);
            if (animate)
                animator.Hearts();
        }
        else
        {
            Log.Warning("Bond not incremented.");
        }

        if (Bond.Level > levelBefore)
        {
            newBondLvl = true;
            OnBondLevelAchieved?.Invoke();
            FenwaVillageEventSystem.Notify_BondLevelGained();
        }

        OnBondGet?.Invoke(added);
        return added;
    }

    /// <summary>Lets him take on the bearing of a new bond level, once it has been celebrated.</summary>
    public void CheckBondLvl()
    {
        if (!newBondLvl)
            return;

        newBondLvl = false;
        animator.SetBondLevel(Bond.Level, instantUpdate: true);
        animator.PetMoodUpdate(Mood, screenEntered: false, justWoke: false);
    }

    public string PetStatusMessage()
    {
        if (Mood is PetMood.Gone or PetMood.Napping)
            Log.Warning($"Call button: unexpected pet mood: {Mood}");

        return Mood switch
        {
            PetMood.Anxious => "Yelvo seems anxious... Maybe a breathing exercise will help calm him down.",
            PetMood.Hungry => "Yelvo licks his lips and stares at you.\nMaybe he's trying to tell you something...?",
            PetMood.ReadyForSleep or PetMood.Exhausted or PetMood.SleepInterrupted or PetMood.Tired =>
                "Yelvo seems tired... why don't you tuck him in for some rest?",
            PetMood.Happy => "Yelvo is happy to see you!",
            PetMood.Questing => "Yelvo is too far away to hear you...",
            _ => "...",
        };
    }

    void RefuseFood(bool animate)
    {
        PopupNotifier.ShowAlertPopup(Mood switch
        {
            PetMood.Sleeping => "Ssh, Yelvo is asleep...",
            PetMood.Anxious => "Yelvo is too anxious to eat.",
            _ => "Yelvo isn't hungry.",
        });
        if (animate)
            animator.ReactToFood(tookFood: false);
    }

    void UpdateDailyAffection()
    {
        if (dailyAffection.Time < TimeUtilities.LastWakeTime)
            dailyAffection = new PetNeedTimestamp(0);
    }
}

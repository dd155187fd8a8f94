using Yelvo.Core.Schedule;
using Yelvo.Core.Toasts;

namespace Yelvo.Pet.Needs;

/// <summary>The food level, which falls faster while the player is awake. Below 0 the pet is hungry.</summary>
public sealed class PetHunger(PetHunger.HungerSettings settings, PetNeedTimestamp stamp)
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromDays(4);

    /// <param name="Thres">He eats only while the level is below this.</param>
    /// <param name="WakeDrop">Food lost in an hour of the player's day.</param>
    /// <param name="SleepDrop">Food lost in an hour of the player's night.</param>
    public readonly record struct HungerSettings(float Min, float Max, float Thres, float WakeDrop, float SleepDrop);

    /// <summary>Food was offered; true if he ate it.</summary>
    // Nothing in the game listens to this yet; it is one of the pet's hunger events.
    public event Action<bool>? OnFoodGet;

    public float FoodLevel { get; private set; }

    public PetNeedTimestamp HungerStamp { get; set; } = stamp;

    public float HungerMin { get; } = settings.Min;

    public float HungerMax { get; } = settings.Max;

    public float HungerThreshold { get; } = settings.Thres;

    public float WakeDropRate { get; } = settings.WakeDrop;

    public float SleepDropRate { get; } = settings.SleepDrop;

    public bool CanFeed() => FoodLevel < HungerThreshold;

    public void UpdateHunger()
    {
        var now = Clock.Current.Now;
        var isTooLongAgo = now - HungerStamp.Time > LongestCatchUp;
        if (isTooLongAgo)
            Log.Info("Last fed too long ago!");

        FoodLevel = isTooLongAgo ? HungerMin : Clamped(HungerStamp.Level - DropBetween(HungerStamp.Time, now));
        HungerStamp = new PetNeedTimestamp(now, FoodLevel);
    }

    public bool TryFeedPet(float foodVal)
    {
        if (CanFeed())
        {
            EatFood(foodVal);
            return true;
        }

        PopupNotifier.ShowAlertPopup("Yelvo isn't hungry.");
        DenyFood();
        return false;
    }

    public void EatFood(float foodVal)
    {
        HungerStamp = new PetNeedTimestamp(FoodLevel = Clamped(FoodLevel + foodVal));
        OnFoodGet?.Invoke(true);
    }

    public void DenyFood() => OnFoodGet?.Invoke(false);

    /// <summary>Sets the level as given; the next update brings it within the limits.</summary>
    public void DebugSetHunger(float level)
    {
        HungerStamp = new PetNeedTimestamp(FoodLevel = level);
        Log.Info($"Setting food level to {level}");
    }

    float Clamped(float level) => Math.Clamp(level, HungerMin, HungerMax);

    float RateAt(DateTimeOffset time) => Clock.Current.IsDuringSleepTime(time) ? SleepDropRate : WakeDropRate;

    // An hour that spans bed time or wake time costs the mean of the two rates.
    float DropBetween(DateTimeOffset time, DateTimeOffset now)
    {
        var drop = 0f;
        for (; now - time >= Hour; time += Hour)
            drop += (RateAt(time) + RateAt(time + Hour)) / 2;

        return time < now ? drop + RateAt(time) * (float)(now - time).TotalHours : drop;
    }
}

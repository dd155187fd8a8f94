using Yelvo.Core.Schedule;
using Yelvo.Core.States;

namespace Yelvo.Pet.Needs;

/// <summary>
/// Night sleep on the player's schedule. He waits an hour after bed time to be tucked in, sleeps either way, and waits
/// through the wake window to be woken. The flags are as the last <see cref="UpdateSleepStatus"/> left them.
/// </summary>
public sealed partial class PetSleeper(PetSleeper.Save save)
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);
    static readonly TimeSpan ReadyForSleepPeriod = TimeSpan.FromHours(1);
    static readonly TimeSpan AwakeAfterInterruptPeriod = TimeSpan.FromMinutes(10);

    DateTimeOffset lastSleptForNight = save.LastSleptForNight;
    DateTimeOffset lastWoke = save.LastWoke;
    DateTimeOffset lastSleepInterrupt = save.LastSleepInterrupt;
    DateTimeOffset lastMorningWake = save.LastMorningWake;

    public event Action? Updated;

    public bool IsSleeping { get; private set; }

    /// <summary>In the hour after bed time, and not yet tucked in.</summary>
    public bool ReadyToSleep { get; private set; }

    /// <summary>Still asleep inside the wake window.</summary>
    public bool ReadyToWake { get; private set; }

    public bool SleepInterrupted { get; private set; }

    /// <summary>True for the one update in which he wakes for the day.</summary>
    public bool JustWoke { get; private set; }

    public void UpdateSleepStatus(DateTimeOffset now)
    {
        IsSleeping = ReadyToSleep = SleepInterrupted = ReadyToWake = JustWoke = false;
        if (GameManager.IsInTutorial)
            return;

        var bedTime = Clock.Current.GetBedTimeFor(now);
        var sinceBedTime = now - bedTime;
        var isDisturbed = now - lastSleepInterrupt < AwakeAfterInterruptPeriod;
        if (sinceBedTime >= ReadyForSleepPeriod && !TimeUtilities.IsInWakeWindow(now))
        {
            (SleepInterrupted, IsSleeping) = (isDisturbed, !isDisturbed);
        }
        else if (sinceBedTime > TimeSpan.Zero && sinceBedTime < ReadyForSleepPeriod)
        {
            SleepInterrupted = isDisturbed && lastSleepInterrupt <= now;
            ReadyToSleep = !SleepInterrupted && lastSleptForNight < bedTime;
            IsSleeping = !SleepInterrupted && !ReadyToSleep;
        }
        else
        {
            UpdateWaking(now);
        }
    }

    public void TuckPetInForSleep()
    {
        if (!ReadyToSleep && !SleepInterrupted)
        {
            Log.Warning("Cannot tuck in, not ready for sleep");
            return;
        }

        (lastSleptForNight, lastSleepInterrupt) = (Clock.Current.Now, DateTimeOffset.MinValue);
        Updated?.Invoke();
    }

    public void MorningWake()
    {
        Log.Info("Morning wake run");
        if (!IsSleeping || !ReadyToWake)
        {
            Log.Warning($"Cannot wake; IsSleeping: {IsSleeping}. ReadyToWake: {ReadyToWake}");
            return;
        }

        lastMorningWake = Clock.Current.Now;
        Updated?.Invoke();
    }

    public void InterruptSleep()
    {
        if (!IsSleeping)
        {
            Log.Warning("Cannot interrupt, not sleeping");
            return;
        }

        lastSleepInterrupt = Clock.Current.Now;
        Updated?.Invoke();
    }

    public Save GetSaveData() => new()
    {
        LastWoke = lastWoke,
        LastSleptForNight = lastSleptForNight,
        LastSleepInterrupt = lastSleepInterrupt,
        LastMorningWake = lastMorningWake,
    };

    void UpdateWaking(DateTimeOffset now)
    {
        // The early half of a wake window belongs to the morning that is coming.
        var wakeTime = TimeUtilities.GetWakeTimeFor(now);
        var windowStart = wakeTime - TimeUtilities.EarlyWakeWindow;
        if (now - windowStart >= Day)
            windowStart += Day;

        if (lastWoke >= windowStart)
            return;

        // Once the window has passed he wakes by himself.
        IsSleeping = ReadyToWake = TimeUtilities.IsInWakeWindow(now) && lastMorningWake < windowStart;
        JustWoke = !IsSleeping;
        if (JustWoke)
            lastWoke = now;
    }
}

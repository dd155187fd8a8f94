using Yelvo.Core.Saving;

namespace Yelvo.Core.Schedule;

/// <summary>
/// The player's own day, which runs from one wake time to the next. Nothing is cached, so a new schedule, clock or
/// time zone counts from the next question on.
/// </summary>
public static class TimeUtilities
{
    public static readonly TimeSpan EarlyWakeWindow = TimeSpan.FromMinutes(30);
    public static readonly TimeSpan LateWakeWindow = TimeSpan.FromMinutes(30);

    static readonly TimeSpan Day = TimeSpan.FromDays(1);
    static readonly TimeSpan ShortestNight = TimeSpan.FromMinutes(90);

    public static event Action? TimeSettingsChanged;

    public static DateTimeOffset LastWakeTime => GetWakeTimeFor(Clock.Current.Now);

    public static DateTimeOffset NextWakeTime => LastWakeTime + Day;

    /// <summary>The bed time of the day that began at <see cref="LastWakeTime"/>; it may be past.</summary>
    public static DateTimeOffset TodaysBedTime => GetBedTimeFor(Clock.Current.Now);

    static SaveDataState Schedule
    {
        get
        {
            if (SaveDataManager.SaveDataLoaded)
                return SaveDataManager.Save;

            Log.Error("TimeUtils: trying to calculate last wake time before saved data is loaded");
            return new SaveDataState();
        }
    }

    /// <summary>The wake time that opened the day in which the moment lies.</summary>
    public static DateTimeOffset GetWakeTimeFor(DateTimeOffset time) => Shift(time, -TimeAwake(time));

    public static DateTimeOffset GetBedTimeFor(DateTimeOffset time) => Shift(time, Schedule.BedTime - TimeAwake(time));

    /// <summary>Whether the moment is within half an hour of a wake time, on either side.</summary>
    public static bool IsInWakeWindow(DateTimeOffset time)
    {
        var awake = TimeAwake(time);
        return awake <= LateWakeWindow || awake >= Day - EarlyWakeWindow;
    }

    public static bool PlayerIsInWakeWindow() => IsInWakeWindow(Clock.Current.Now);

    /// <summary>Takes two times of day. Refuses a schedule that leaves less than 90 minutes of night.</summary>
    public static bool SaveNewWakeAndBedTimes(TimeSpan newWake, TimeSpan newBed)
    {
        if (newBed < newWake)
            newWake -= Day;

        var awake = newBed - newWake;
        Log.Info($"Sleep Length: {Day - awake}");
        if (Day - awake < ShortestNight)
            return false;

        Log.Info($"Formatted Wake Time: {newWake}\nFormatted Bed Time: {awake}");
        SaveDataManager.Save.WakeTime = newWake;
        SaveDataManager.Save.BedTime = awake;
        TimeSettingsChanged?.Invoke();
        return true;
    }

    static TimeSpan TimeAwake(DateTimeOffset time)
    {
        var sinceWake = time.TimeOfDay.Ticks - Schedule.WakeTime.Ticks;
        var withinDay = (sinceWake % Day.Ticks + Day.Ticks) % Day.Ticks;

        // A wake time stored a day early still counts its own instant as the end of the day before.
        return withinDay == 0 && sinceWake > 0 ? Day : TimeSpan.FromTicks(withinDay);
    }

    // Unset stamps hold the first moment of year 1, which has no day before it.
    static DateTimeOffset Shift(DateTimeOffset time, TimeSpan by) =>
        Math.Min(time.Ticks, time.UtcTicks) + by.Ticks < 0 ? DateTimeOffset.MinValue : time + by;
}

/*
 * Rebuilds both daily notifications from scratch whenever something they depend on changes. Start,
 * a loaded save, new time settings, a visited location, a trip's start and a flipped switch all
 * lead to SetupNotifications. It cancels the pending pair, then schedules the bed-time reminder,
 * unless a trip covers it, and the wake-up call.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.Services.Notifications;

/// <summary>Keeps the bed-time reminder and wake-up call in step with the player's day and Yelvo's place.</summary>
public sealed class WakeSleepNotificationLauncher : Component
{
    /// <summary>
    /// Start may come before the save is loaded; setup then does nothing, and OnSaveDataLoaded runs
    /// it again.
    /// </summary>
    static bool CanSetupNotis => MobileNotifications.IsInitialized && SaveDataManager.SaveDataLoaded;

    static NotificationTexts Texts => NotificationTexts.Instance;

    protected override void SubToEvents(bool subscribe)
    {
        // Removing a handler that is not attached does nothing, so clearing first keeps a repeated
        // subscription from running setup twice per event.
        SaveDataManager.OnSaveDataLoaded -= SetupNotifications;
        TimeUtilities.TimeSettingsChanged -= SetupNotifications;
        LocationManager.LocationVisited -= On_Location_Visited;
        MobileNotifications.TypeEnabled -= On_Type_Switched;
        MobileNotifications.TypeDisabled -= On_Type_Switched;
        ExplorationPlanner.ExploreStarted -= On_Explore_Started;
        if (!subscribe)
            return;

        SaveDataManager.OnSaveDataLoaded += SetupNotifications;
        TimeUtilities.TimeSettingsChanged += SetupNotifications;
        LocationManager.LocationVisited += On_Location_Visited;
        MobileNotifications.TypeEnabled += On_Type_Switched;
        MobileNotifications.TypeDisabled += On_Type_Switched;
        ExplorationPlanner.ExploreStarted += On_Explore_Started;
    }

    protected override void Start() => SetupNotifications();

    static void On_Location_Visited(LocationIndex location, LocationVariant variant, bool previousLoaded) =>
        SetupNotifications();

    static void On_Explore_Started(ExploreState trip) => SetupNotifications();

    static void On_Type_Switched(NotificationType type)
    {
        // Other kinds have no part in this pair.
        if (type is NotificationType.WakeTime or NotificationType.SleepTime)
            SetupNotifications();
    }

    static void SetupNotifications()
    {
        if (!CanSetupNotis)
            return;

        // Without this, every setup would add another daily pair. Both kinds are cleared even if
        // one is off, since ScheduleNotification leaves that one out.
        MobileNotifications.ClearNotificationsForType(NotificationType.SleepTime);
        MobileNotifications.ClearNotificationsForType(NotificationType.WakeTime);

        var bedTime = Upcoming(Clock.Current.TodaysBedTime);
        if (!SleepNotiWouldBeDuringExploration(bedTime))
        {
            ScheduleDaily(
                NotificationType.SleepTime, bedTime, Texts.SleepNotiTitle, Texts.SleepNotiBody, Texts.YawnIcon);
        }

        var last = SaveDataManager.Save.Locations;
        // Picked once per setup, from the messages of the place in the save.
        var greeting = Rng.Pick(Texts.For(last.PreviousLocation, last.PreviousLocationVariant).WakeMessages);
        // If he last woke at 07:00 yesterday and it is now 09:00, adding a day gives 07:00 today,
        // and Upcoming moves that to tomorrow.
        var wakeTime = Upcoming(Clock.Current.LastWakeTime.AddDays(1));
        ScheduleDaily(NotificationType.WakeTime, wakeTime, Texts.WakeNotiTitle, greeting, Texts.AsleepIcon);
    }

    /// <summary>
    /// Adds one day at most, so a time 24 hours old or more does not land in the future, and
    /// ScheduleNotification refuses the delay that results.
    /// </summary>
    static DateTimeOffset Upcoming(DateTimeOffset time) => time > Clock.Current.Now ? time : time.AddDays(1);

    /// <summary>
    /// Both ends are excluded: for a three-hour trip from 21:00, a bed time of 22:00 is dropped,
    /// but one of midnight is kept. Without a current trip the answer is false.
    /// </summary>
    static bool SleepNotiWouldBeDuringExploration(DateTimeOffset bedTime) =>
        SaveDataManager.Save.ExploreData?.CurrentExploration is { } trip
        && bedTime > trip.TimeStarted && bedTime < trip.TimeStarted + trip.Length;

    static void ScheduleDaily(NotificationType type, DateTimeOffset time, string title, string body, string icon) =>
        MobileNotifications.ScheduleNotification(
            new(title, body, type, time - Clock.Current.Now) { LargeIcon = icon, RepeatsDaily = true });
}

/*
 * Schedules and cancels local notifications by kind, and keeps the player's switches in step with
 * the save. Init ties the settings to loading and saving; after that, launchers hand a Request to
 * ScheduleNotification, which checks it and drops it if its kind is off. Each scheduled
 * notification carries its kind in UserInfo, and ClearNotificationsForType reads it back to find
 * what to cancel. Switching a kind raises TypeEnabled or TypeDisabled, so that launchers can
 * react.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Device;

namespace Yelvo.Services.Notifications;

/// <summary>The game's desktop notifications, and which kinds of them the player wants.</summary>
public static class MobileNotifications
{
    public const string NOTI_USERINFO_TYPE_KEY = "YelvoNotiType";

    public static event Action<NotificationType>? TypeEnabled;

    public static event Action<NotificationType>? TypeDisabled;

    public static bool IsInitialized => LocalNotifications.IsInitialized;

    /// <summary>
    /// The switches live in the loaded object, so a change made through one access must be visible
    /// to the next; the code relies on Content.Load giving the same instance.
    /// </summary>
    internal static NotificationSettings Settings =>
        Content.Load<NotificationSettings>("services/notification-settings");

    /// <summary>
    /// Call it once, as each call adds another pair of save handlers.
    /// </summary>
    public static void Init()
    {
        // A save that is already loaded is applied here, since its event may have passed; the
        // subscription covers later loads.
        if (SaveDataManager.SaveDataLoaded)
            ApplySave();
        SaveDataManager.OnSaveDataLoaded += ApplySave;
        SaveDataManager.BeforeDataSaved += static () => SaveDataManager.Save.NotificationSettings = Settings.GetSave();
        LocalNotifications.Init();
    }

    /// <summary>
    /// A kind without data counts as off.
    /// </summary>
    public static bool TypeIsEnabled(NotificationType type) => Settings.GetDataForType(type) is { IsEnabled: true };

    /// <summary>Takes effect at once, and reaches the file with the next save.</summary>
    public static void SetTypeEnabled(NotificationType type, bool enable)
    {
        // The switch is set before the event goes out, so that a handler which schedules at once
        // meets the new state.
        Settings.GetDataForType(type)?.SetEnabled(enable);
        if (!enable)
            ClearNotificationsForType(type);
        (enable ? TypeEnabled : TypeDisabled)?.Invoke(type);
    }

    /// <summary>A notification that names no type goes too, since nothing else would ever cancel it.</summary>
    public static void ClearNotificationsForType(NotificationType type)
    {
        Log.Info($"Cancelling Notifications for type: {type}");
        var allPending = LocalNotifications.Pending;
        Log.Info($"{allPending.Count} pending notifications retrieved.");
        foreach (var pending in allPending)
        {
            Log.Info($"Checking pending notification: {pending.Title}");
            var isTyped = pending.UserInfo.TryGetValue(NOTI_USERINFO_TYPE_KEY, out var pendingType);
            // Only a notification marked with another kind is spared.
            if (isTyped && pendingType != (int)type)
                continue;

            Log.Info(isTyped
                ? $"Types match. Cancelling {type} noti."
                : $"No NotificationType found for notification {pending.Title}. Clearing.");
            LocalNotifications.Cancel(pending.Id);
        }
    }

    /// <summary>
    /// A bad request is logged, not thrown, and nothing is scheduled. A negative delay is refused
    /// like a zero one, and a kind that is switched off is passed over without a log entry.
    /// </summary>
    public static void ScheduleNotification(Request request)
    {
        LocalNotifications.Init();
        var data = Settings.GetDataForType(request.Type);
        if (request.Title == "" || request.Body == "")
            Log.Error("Notifications need a title and body.");
        else if (request.TriggerDelay <= TimeSpan.Zero)
            Log.Error("Zero TriggerDelay passed in.");
        else if (data is null)
            Log.Error($"No Notification Type Data found for notification type: {request.Type}");
        else if (data.IsEnabled)
            Schedule(request, data);
    }

    /// <summary>
    /// Expects a checked request. The delay becomes a clock time: eight hours asked for at 22:00
    /// gives 06:00. An icon in the request wins over the kind's own.
    /// </summary>
    static void Schedule(Request request, NotificationTypeData data)
    {
        var notification = new LocalNotification(request.Title, request.Body, Clock.Current.Now + request.TriggerDelay)
        {
            UserInfo = { [NOTI_USERINFO_TYPE_KEY] = (int)request.Type },
            CategoryId = data.CategoryId,
            SmallIcon = request.SmallIcon != "" ? request.SmallIcon : data.SmallIconName,
            LargeIcon = request.LargeIcon != "" ? request.LargeIcon : data.LargeIconName,
            RepeatsDaily = request.RepeatsDaily,
        };
        Log.Info($"Scheduling Notification:\nHeading: {request.Title}\nBody: {request.Body}\n" +
            $"Icon: {notification.LargeIcon}\nTime: {notification.FireTime}");
        LocalNotifications.Schedule(notification);
    }

    static void ApplySave() => Settings.ApplySave(SaveDataManager.Save.NotificationSettings);

    /// <summary>One notification to schedule. An empty icon means its type's own.</summary>
    public sealed record Request(string Title, string Body, NotificationType Type, TimeSpan TriggerDelay)
    {
        public string SmallIcon { get; init; } = "";
        public string LargeIcon { get; init; } = "";
        public bool RepeatsDaily { get; init; }
    }
}

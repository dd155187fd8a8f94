using Yelvo.Core.Saving;

namespace Yelvo.Services.Notifications;

/// <summary>The game's desktop notifications, and which kinds of them the player wants.</summary>
public static class MobileNotifications
{
    static Dictionary<NotificationType, NotificationTypeData.Save> Types =>
        SaveDataManager.Save.NotificationSettings.TypeDataSettings;

    public static bool TypeIsEnabled(NotificationType type) => Types.GetValueOrDefault(type) is { Enabled: true };

    public static void SetTypeEnabled(NotificationType type, bool enable) => Types[type] = new() { Enabled = enable };
}

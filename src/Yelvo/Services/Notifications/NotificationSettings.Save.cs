using Yelvo.Core.Saving;

namespace Yelvo.Services.Notifications;

public partial class NotificationSettings
{
    /// <summary>Which kinds of notification the player wants: all of them, to begin with.</summary>
    public sealed class Save
    {
        [Saved]
        public Dictionary<NotificationType, NotificationTypeData.Save> TypeDataSettings { get; set; } =
            Enum.GetValues<NotificationType>()
                .ToDictionary(type => type, _ => new NotificationTypeData.Save { Enabled = true });
    }
}

/*
 * Describes one kind of notification: its looks are fixed on creation, while SetEnabled can flip
 * its switch later.
 */
namespace Yelvo.Services.Notifications;

public sealed partial class NotificationTypeData
{
    public string SmallIconName { get; init; } = "";
    public string LargeIconName { get; init; } = "";
    public string CategoryId { get; init; } = "";
    public bool IsEnabled { get; private set; } = true;

    public void SetEnabled(bool enabled) => IsEnabled = enabled;
}

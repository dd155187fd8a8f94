/*
 * Holds one entry per kind of notification and converts the switches to and from their saved form.
 * GetSave writes down each kind's switch, and ApplySave puts them back into the same entries.
 */
namespace Yelvo.Services.Notifications;

/// <summary>Each kind of notification's looks, and whether it is on. Of a kind listed twice, the first wins.</summary>
public sealed partial class NotificationSettings
{
    public required IReadOnlyList<TypeDataPair> NotificationData { get; init; }

    /// <summary>
    /// Gives null for a kind that is not listed, which callers must handle.
    /// </summary>
    public NotificationTypeData? GetDataForType(NotificationType type) =>
        NotificationData.FirstOrDefault(pair => pair.Key == type)?.Value;

    /// <summary>
    /// Repeats are dropped first, because ToDictionary throws on a duplicate key.
    /// </summary>
    public Dictionary<NotificationType, NotificationTypeData> GetAllNotificationData() =>
        NotificationData.DistinctBy(pair => pair.Key).ToDictionary(pair => pair.Key, pair => pair.Value);

    public Save GetSave() => new()
    {
        TypeDataSettings = GetAllNotificationData()
            .ToDictionary(pair => pair.Key, pair => new NotificationTypeData.Save { Enabled = pair.Value.IsEnabled }),
    };

    /// <summary>
    /// Without a save nothing changes; saved kinds that are not listed are skipped, and listed
    /// kinds missing from the save keep their state.
    /// </summary>
    public void ApplySave(Save? save)
    {
        foreach (var (type, saved) in save?.TypeDataSettings ?? [])
            GetDataForType(type)?.SetEnabled(saved.Enabled);
    }

    public sealed record TypeDataPair(NotificationType Key, NotificationTypeData Value);
}

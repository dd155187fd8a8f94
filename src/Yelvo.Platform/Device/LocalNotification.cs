namespace Yelvo.Platform.Device;

/// <summary>A notification that is waiting for its time. Icons are names of pictures.</summary>
public sealed record LocalNotification(string Title, string Body, DateTimeOffset FireTime)
{
    public string Id { get; init; } = Guid.NewGuid().ToString("N")[..8];
    public bool RepeatsDaily { get; init; }
    public string CategoryId { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public Dictionary<string, int> UserInfo { get; init; } = [];
}

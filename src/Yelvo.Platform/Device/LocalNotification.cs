namespace Yelvo.Platform.Device;

/// <summary>A notification that is waiting for its time. Icons are names of pictures.</summary>
public sealed record LocalNotification(string Title, string Body, DateTimeOffset FireTime)
{
    /// <summary>Given when it is scheduled: the lowest number that no waiting one has.</summary>
    public string Id { get; init; } = "";
    public bool RepeatsDaily { get; init; }
    public string CategoryId { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public Dictionary<string, int> UserInfo { get; init; } = [];
}

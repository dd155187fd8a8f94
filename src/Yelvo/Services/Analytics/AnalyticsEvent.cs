namespace Yelvo.Services.Analytics;

/// <summary>Something the player did. Values are numbers, names or flags, and never what they wrote.</summary>
public sealed class AnalyticsEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
{
    public string EventName { get; } = eventName;

    public IReadOnlyDictionary<string, object> Params { get; } = parameters ?? new Dictionary<string, object>();
}

namespace Yelvo.Services.Analytics;

public enum AnalyticsService { Engine, Firebase, Facebook }

public enum AnalyticsSwitch { StartByItself, LimitUserTracking, Collection }

/// <summary>All that an adapter asks of an analytics service. The game ships without any, so nothing is sent.</summary>
public interface IAnalyticsSink
{
    bool IsStarted { get; }

    void Start();

    void Set(AnalyticsSwitch setting, bool isOn);

    /// <param name="parameters">None for an event that goes by its name alone.</param>
    void Send(string eventName, IReadOnlyDictionary<string, object>? parameters);
}

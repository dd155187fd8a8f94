namespace Yelvo.Services.Analytics;

public sealed class EngineAnalyticsWrapper(IAnalyticsSink? sink, bool attConsented) : IAnalyticsWrapper
{
    /// <summary>Before the first scene: the service is to wait until it is told to start.</summary>
    public static void InitFirstStep() =>
        AnalyticsController.Sinks.GetValueOrDefault(AnalyticsService.Engine)?.Set(AnalyticsSwitch.StartByItself, false);

    public void Initialize()
    {
        SetATTConsent(attConsented);
        sink?.Start();
    }

    public void SetATTConsent(bool consented)
    {
        attConsented = consented;
        sink?.Set(AnalyticsSwitch.LimitUserTracking, !consented);
    }

    public void LogAnalyticsEvent(AnalyticsEvent evnt) => sink?.Send(evnt.EventName, evnt.Params);
}

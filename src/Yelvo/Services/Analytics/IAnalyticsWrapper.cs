namespace Yelvo.Services.Analytics;

/// <summary>Hides one analytics service's conventions. One without a consent switch ignores that consent.</summary>
public interface IAnalyticsWrapper
{
    void Initialize();

    void SetATTConsent(bool consented)
    {
    }

    void SetGDPRConsent(bool consented)
    {
    }

    void LogAnalyticsEvent(AnalyticsEvent evnt);
}

/*
 * Passes events unchanged to its sink, which it starts unless already running; without a sink it
 * does nothing.
 */
namespace Yelvo.Services.Analytics;

public sealed class FacebookAnalyticsWrapper(IAnalyticsSink? sink) : IAnalyticsWrapper
{
    public void Initialize()
    {
        if (sink is { IsStarted: false })
            sink.Start();
    }

    public void LogAnalyticsEvent(AnalyticsEvent evnt) => sink?.Send(evnt.EventName, evnt.Params);
}

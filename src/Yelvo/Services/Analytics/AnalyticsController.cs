namespace Yelvo.Services.Analytics;

/// <summary>Hands each event to every adapter. Until it is allowed to, they are not even started.</summary>
public static class AnalyticsController
{
    static IAnalyticsWrapper[] analyticsWrappers = [];
    static bool isAllowed;
    static bool areStarted;

    /// <summary>Where a build that links a service puts it, before the game starts.</summary>
    public static Dictionary<AnalyticsService, IAnalyticsSink> Sinks { get; } = [];

    public static void Initialize()
    {
        (analyticsWrappers, areStarted) = (SetUpAnalyticsWrappers(), false);
        SetAllowed(isAllowed);
    }

    /// <summary>What happens while it is not allowed is dropped, not kept for later.</summary>
    public static void SetAllowed(bool allowed)
    {
        isAllowed = allowed;
        if (!allowed || areStarted)
            return;

        areStarted = true;
        TellStarted(static wrapper => wrapper.Initialize());
    }

    // Nothing in the game calls this yet; only a device that asks about tracking would.
    public static void SetATTConsent(bool consented) => TellStarted(wrapper => wrapper.SetATTConsent(consented));

    public static void SetGDPRConsent(bool consented) => TellStarted(wrapper => wrapper.SetGDPRConsent(consented));

    public static void LogAnalyticsEvent(AnalyticsEvent ev)
    {
        if (!isAllowed)
            return;

        var lines = string.Concat(ev.Params.Select(static parameter => $" - {parameter.Key}: {parameter.Value}\n"));
        Log.Info($"Logging Analytics Event: {ev.EventName}{(lines == "" ? "" : "\nParams:\n")}{lines}");
        TellStarted(wrapper => wrapper.LogAnalyticsEvent(ev));
    }

    // A desktop has no tracking prompt whose answer would have to be waited for.
    static IAnalyticsWrapper[] SetUpAnalyticsWrappers() =>
    [
        new EngineAnalyticsWrapper(Sinks.GetValueOrDefault(AnalyticsService.Engine), attConsented: true),
        new FirebaseAnalyticsWrapper(Sinks.GetValueOrDefault(AnalyticsService.Firebase)),
        new FacebookAnalyticsWrapper(Sinks.GetValueOrDefault(AnalyticsService.Facebook)),
    ];

    static void TellStarted(Action<IAnalyticsWrapper> tell)
    {
        foreach (var wrapper in areStarted ? analyticsWrappers : [])
            Log.Guard(wrapper, tell);
    }
}

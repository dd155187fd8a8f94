/*
 * Converts each event's values to types the service accepts before passing the event on. Without a
 * sink the conversion still runs and logs its errors, but nothing is sent.
 */
namespace Yelvo.Services.Analytics;

/// <summary>For a service that knows only 64-bit integers, doubles and strings.</summary>
public sealed class FirebaseAnalyticsWrapper(IAnalyticsSink? sink) : IAnalyticsWrapper
{
    public void Initialize() => sink?.Set(AnalyticsSwitch.Collection, true);

    public void LogAnalyticsEvent(AnalyticsEvent evnt)
    {
        var parameters = new Dictionary<string, object>();
        foreach (var (name, value) in evnt.Params)
        {
            if (Convert(value) is { } converted)
            {
                parameters[name] = converted;
                continue;
            }

            // Costs the event this one value; the others still go out.
            Log.Error("Cannot convert param value to a Google Analytics-compatible type.\n" +
                $"Value: {value}\nType: {value.GetType()}");
        }

        // Null stands for no parameters, also when none could be converted.
        sink?.Send(evnt.EventName, parameters.Count > 0 ? parameters : null);
    }

    /// <summary>
    /// 7 becomes 7L and true becomes 1L, while a decimal gives null, which the caller logs.
    /// </summary>
    static object? Convert(object value) => value switch
    {
        long or double or string => value,
        int number => (long)number,
        float number => (double)number,
        bool flag => flag ? 1L : 0L,
        _ => null,
    };
}

using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Schedule;
using Yelvo.Platform.Net;
using Yelvo.Platform.Storage;

namespace Yelvo.Services.Reports;

/// <summary>
/// Keeps the log of the last few runs, and posts it to the database: by itself, once a run, after the first error; and
/// whenever the player sends the issue form.
/// </summary>
public sealed class ConsoleRemoteLogger : Component
{
    const string FILENAME = "log";

    // What is logged just after an error often explains it.
    const float ReportDelay = 0.5f;

    static ConsoleRemoteLogger? instance;

    readonly RuntimeLog currentRun = RuntimeLog.Begin();
    LogsCache cache = new([]);
    bool hasReported;

    static string LOG_FILE_PATH => DataFolder.PathOf(FILENAME);

    static string DB_LOGS_PATH => Http.Join(ServiceSettings.DatabaseAddress, "user-logs");

    /// <summary>Sends the player's words with the log of every run kept, and reports whether they arrived.</summary>
    public static void ManuallyFileReport(string message, string contactEmail, Action<bool>? onComplete)
    {
        var payload = new RuntimeLogReportPayload(Clock.Current.Now)
        {
            ManualReport = true,
            Message = message,
            ContactEmail = contactEmail,
            PastLogs = instance?.cache.Summaries(),
        };
        Post(payload, onComplete);
    }

    protected override void OnCreate()
    {
        if ((instance ??= this) != this)
        {
            Log.Error("Multiple instances of ConsoleRemoteLogger!");
            Destroy();
            return;
        }

        Log.MessageLogged += On_Message_Logged;
        cache = LogsCache.Read(LOG_FILE_PATH);
        cache.Add(currentRun);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            cache.Write(LOG_FILE_PATH);
    }

    protected override void OnDestroy()
    {
        Log.MessageLogged -= On_Message_Logged;
        instance = instance == this ? null : instance;
    }

    static bool IsOwnFault(LogMessage message) =>
        $"{message.Text}{message.StackTrace}".Contains(typeof(ConsoleRemoteLogger).FullName!, StringComparison.Ordinal);

    static void Post(RuntimeLogReportPayload payload, Action<bool>? onComplete) =>
        Http.Send(HttpRequest.Post($"{DB_LOGS_PATH}.json", payload), reply =>
        {
            if (reply.IsSuccess)
                Log.Info("Log Sent");
            else
                Log.Warning($"Could not complete auto log report:\n{reply.ForLog}");
            onComplete?.Invoke(reply.IsSuccess);
        });

    void On_Message_Logged(LogMessage message)
    {
        currentRun.Add(message);
        if (message.Level < LogLevel.Error || hasReported || !ServiceSettings.HasIssueReports || IsOwnFault(message))
            return;

        hasReported = true;
        StartRoutine(ReportShortly());
    }

    IEnumerator ReportShortly()
    {
        yield return Wait.UnscaledSeconds(ReportDelay);
        Post(new RuntimeLogReportPayload(currentRun.DateMade) { Log = currentRun.Summary() }, onComplete: null);
    }
}

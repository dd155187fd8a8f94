/*
 * Keeps one static list of waiting notifications, which callers edit and a component checks
 * against the host's clock on each update. Init has to run for anything to be raised or saved,
 * since it loads the stored list and puts that component on the stage. A due entry leaves the
 * list, returns with a later time if it repeats daily, and is shown unless it is too late. The
 * list is written to its file when focus is lost.
 */
using System.Text.Json;
using Yelvo.Platform.Storage;

namespace Yelvo.Platform.Device;

/// <summary>
/// Raises desktop notifications by the wall clock, for as long as the game runs. The waiting ones outlive a restart;
/// those whose time came while the game was closed are passed over.
/// </summary>
public sealed class LocalNotifications : Component
{
    // After a computer has slept, this morning's greeting is no use in the evening.
    static readonly TimeSpan StaleAfter = TimeSpan.FromHours(1);
    static readonly List<LocalNotification> Waiting = [];

    public static bool IsInitialized { get; private set; }

    public static IReadOnlyList<LocalNotification> Pending => [.. Waiting];

    static string FilePath => DataFolder.PathOf("notifications.json");

    static TimeProvider WallClock => Engine.Current.Host.Clock;

    public static void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        Waiting.AddRange(Read());
        // No lateness is below zero, so this pass shows nothing: it drops what has fallen due and
        // moves daily ones on. It comes before the component is added, whose updates would still
        // show whatever is less than an hour late.
        RaiseDue(graceTime: TimeSpan.Zero);
        Stage.Current.Root.Add(new Node().Named("Notifications").With(new LocalNotifications()));
    }

    /// <summary>
    /// The waiting entries cannot use up Count + 1 numbers, so First finds a free one: with 1 and 3
    /// waiting, the new one gets 2.
    /// </summary>
    public static void Schedule(LocalNotification notification) => Waiting.Add(notification with
    {
        Id = Enumerable.Range(1, Waiting.Count + 1)
            .Select(static number => $"{number}")
            .First(static id => !Waiting.Exists(other => other.Id == id)),
    });

    public static void Cancel(string id) => Waiting.RemoveAll(notification => notification.Id == id);

    public static void CancelAll() => Waiting.Clear();

    protected override void Update() => RaiseDue(StaleAfter);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Write();
    }

    static void RaiseDue(TimeSpan graceTime)
    {
        var now = WallClock.GetUtcNow();
        // Going backwards, a removal shifts only entries already seen, and a daily one added at
        // the end is not met again in this pass.
        for (var i = Waiting.Count - 1; i >= 0; i--)
        {
            var due = Waiting[i];
            if (due.FireTime > now)
                continue;

            Waiting.RemoveAt(i);
            if (due.RepeatsDaily)
                Waiting.Add(due with { FireTime = NextDayAfter(now, due.FireTime) });
            if (now - due.FireTime < graceTime)
                Show(due);
        }
    }

    static void Show(LocalNotification due)
    {
        var icon = due.LargeIcon != "" ? due.LargeIcon : due.SmallIcon;
        ThisDevice.ShowNotification(due.Title, due.Body, icon == "" ? null : Sprite.Named(icon));
    }

    // Counted in local days, so that the hour stays the same when the clocks change.
    static DateTimeOffset NextDayAfter(DateTimeOffset now, DateTimeOffset time)
    {
        var zone = WallClock.LocalTimeZone;
        var local = TimeZoneInfo.ConvertTime(time, zone).DateTime;
        // Yesterday's 08:00, seen at 09:00 today, steps past today's 08:00 to tomorrow's.
        while (time <= now)
        {
            local = local.AddDays(1);
            time = new DateTimeOffset(local, zone.GetUtcOffset(local));
        }

        return time;
    }

    static IEnumerable<LocalNotification> Read()
    {
        try
        {
            var json = File.Exists(FilePath) ? File.ReadAllText(FilePath) : "[]";
            // A file holding null gives an empty list, and null entries are dropped.
            return JsonSerializer.Deserialize<LocalNotification?[]>(json)?.OfType<LocalNotification>() ?? [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFault())
        {
            Log.Warning($"The waiting notifications could not be read: {exception.Message}");
            return [];
        }
    }

    static void Write()
    {
        try
        {
            AtomicFile.WriteAllBytes(FilePath, JsonSerializer.SerializeToUtf8Bytes(Waiting));
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Warning($"The waiting notifications could not be kept: {exception.Message}");
        }
    }
}

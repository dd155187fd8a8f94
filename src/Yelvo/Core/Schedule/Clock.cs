namespace Yelvo.Core.Schedule;

/// <summary>The game's one source of wall-clock time, with the most used moments of the player's day.</summary>
public sealed class Clock
{
    /// <summary>The stamp of something that has not happened yet; far enough from year 1 to subtract from.</summary>
    public static readonly DateTimeOffset Never = new(100, 1, 1, 1, 1, 1, TimeSpan.Zero);

    public static Clock Current { get; } = new();

    /// <summary>The local time, with its offset.</summary>
    public DateTimeOffset Now => (Engine.IsRunning ? Engine.Current.Host.Clock : TimeProvider.System).GetLocalNow();

    public DateTimeOffset LastWakeTime => TimeUtilities.LastWakeTime;

    public DateTimeOffset TodaysBedTime => TimeUtilities.TodaysBedTime;

    public DateTimeOffset GetBedTimeFor(DateTimeOffset time) => TimeUtilities.GetBedTimeFor(time);

    /// <summary>Whether the moment, now by default, lies after the bed time of its day.</summary>
    public bool IsDuringSleepTime(DateTimeOffset? time = null)
    {
        var moment = time ?? Now;
        return GetBedTimeFor(moment) < moment;
    }
}

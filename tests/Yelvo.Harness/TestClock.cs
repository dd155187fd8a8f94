using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Yelvo.Harness;

/// <summary>A wall clock that moves only when told to, forwards or back.</summary>
public sealed class TestClock : TimeProvider
{
    readonly FakeTimeProvider timers = new();

    // A Monday.
    DateTimeOffset now = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        timers.CreateTimer(callback, state, dueTime, period);

    public void Advance(TimeSpan span) => now += span;

    /// <summary>Nothing else moves the timers, so a request never times out because the computer is slow.</summary>
    public void AdvanceTimers(TimeSpan span) => timers.Advance(span);

    /// <summary>Moves to "14:05" today, or to "2026-06-03 14:05", in local time.</summary>
    public void Set(string time)
    {
        var local = TimeOnly.TryParseExact(time, ["H:mm", "H:mm:ss"], out var timeOfDay)
            ? GetLocalNow().Date + timeOfDay.ToTimeSpan()
            : DateTime.Parse(time, CultureInfo.InvariantCulture);
        now = new DateTimeOffset(local, Zone.GetUtcOffset(local)).ToUniversalTime();
    }

    /// <summary>As <see cref="Set"/>, but a time of day that has passed means tomorrow.</summary>
    public void AdvanceTo(string time)
    {
        var before = now;
        Set(time);
        if (now < before && !time.Contains('-'))
            Advance(TimeSpan.FromDays(1));
    }
}

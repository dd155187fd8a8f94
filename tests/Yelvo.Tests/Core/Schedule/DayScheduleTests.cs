/*
 * Checks how wake and bed times are stored and how moments are sorted into days by them. The
 * schedule is kept as a wake time and an awake span, and a bedtime past midnight shows as a wake
 * time lowered by 24 hours. The later tests rely on that form, with edges exact to the second or
 * the tick.
 */
using Yelvo.Core.Schedule;
using static Yelvo.Tests.Core.Moment;

namespace Yelvo.Tests.Core.Schedule;

public class DayScheduleTests
{
    /// <summary>
    /// Bed at 01:00 after waking at 07:00 gives 18 hours awake and a stored wake time of 7 - 24 =
    /// -17. A span of 22:30 is accepted; 22:35 is refused, leaves the defaults and raises no event.
    /// </summary>
    [Theory]
    [InlineData("08:00", "23:00", true, "08:00", "15:00")]
    [InlineData("07:00", "01:00", true, "-17:00", "18:00")]
    [InlineData("08:00", "06:30", true, "-16:00", "22:30")]
    [InlineData("09:00", "09:00", true, "09:00", "00:00")]
    [InlineData("09:00", "07:35", false, "08:00", "15:00")]
    public void A_schedule_is_stored_as_a_wake_time_and_an_awake_span(
        string wake, string bed, bool accepted, string storedWake, string storedSpan)
    {
        using var game = new TestGame().Boot();
        var announced = false;
        TimeUtilities.TimeSettingsChanged += () => announced = true;

        Assert.Equal(accepted, TimeUtilities.SaveNewWakeAndBedTimes(Span(wake), Span(bed)));

        Assert.Equal((Span(storedWake), Span(storedSpan)), (game.Save.WakeTime, game.Save.BedTime));
        Assert.Equal(accepted, announced);
    }

    /// <summary>
    /// At exactly 08:00 the new day has begun, but with -17:00 the moment 07:00 still belongs to
    /// the day before, and the new one opens a tick later. The first moment of the calendar has no
    /// earlier day and returns itself.
    /// </summary>
    [Theory]
    [InlineData("08:00", "2026-06-02 08:00", "2026-06-02 08:00")]
    [InlineData("08:00", "2026-06-02 07:59:59.9999999", "2026-06-01 08:00")]
    [InlineData("08:00", "2026-06-02 23:30+05:30", "2026-06-02 08:00+05:30")]
    [InlineData("-17:00", "2026-06-02 00:30", "2026-06-01 07:00")]
    [InlineData("-17:00", "2026-06-02 07:00", "2026-06-01 07:00")]
    [InlineData("-17:00", "2026-06-02 07:00:00.0000001", "2026-06-02 07:00")]
    [InlineData("08:00", "0001-01-01 00:00", "0001-01-01 00:00")]
    public void A_moment_belongs_to_the_day_that_the_last_wake_time_opened(string wakeTime, string moment, string woke)
    {
        using var game = new TestGame().Boot();
        game.Save.WakeTime = Span(wakeTime);

        Assert.Equal(At(woke), TimeUtilities.GetWakeTimeFor(At(moment)));
    }

    /// <summary>
    /// With the default schedule, bedtime is 08:00 plus 15 hours, or 23:00, and that second still
    /// counts as awake. The wake window reaches half an hour to each side of 08:00, both ends
    /// included.
    /// </summary>
    [Theory]
    [InlineData("07:29:59", true, false)]
    [InlineData("07:30:00", true, true)]
    [InlineData("08:30:00", false, true)]
    [InlineData("08:30:01", false, false)]
    [InlineData("23:00:00", false, false)]
    [InlineData("23:00:01", true, false)]
    public void Sleep_time_and_the_wake_window_have_exact_edges(string time, bool isSleepTime, bool isWakeWindow)
    {
        using var game = new TestGame().Boot();
        game.Clock.Set(time);

        Assert.Equal(isSleepTime, Clock.Current.IsDuringSleepTime());
        Assert.Equal(isWakeWindow, TimeUtilities.PlayerIsInWakeWindow());
    }
}

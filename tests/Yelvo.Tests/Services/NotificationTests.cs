/*
 * Checks which notices the game schedules and which of them the device shows, by moving the clock
 * across their times. `Device.Notifications` holds what was shown, across restarts too, and
 * `LocalNotifications.Pending` what is still to come. The texts are taken from
 * `NotificationTexts`, so a change of wording doesn't break the tests.
 */
using Yelvo.Platform.Device;
using Yelvo.Services.Notifications;
using Yelvo.Tests.World;
using Yelvo.World.Locations;

namespace Yelvo.Tests.Services;

public class NotificationTests
{
    static NotificationTexts Texts => NotificationTexts.Instance;

    /// <summary>
    /// A trip of 120 minutes from 21:30 ends at 23:30. The restart falls in the middle of it, and
    /// the checks stand a minute to either side of its end.
    /// </summary>
    [Fact]
    public void A_trip_over_bed_time_drops_the_reminder_and_its_one_notice_outlives_a_restart()
    {
        using var game = TestGame.OnPetScreen(at: "21:30", save => save.BedTime = TimeSpan.FromHours(14)).SetOff(120);

        game.SkipTo("22:00").Restart(at: "22:30").SkipTo("23:29");
        // Bed time has passed by now, so an empty list also shows that its reminder was dropped.
        Assert.Empty(game.Device.Notifications);

        // Going on to 23:50 would bring out a second notice if the restart had scheduled the trip
        // again.
        game.SkipTo("23:31").SkipTo("23:50");
        Assert.Equal(Texts.NotificationTitle, Assert.Single(game.Device.Notifications).Title);
    }

    [Fact]
    public void Reminders_repeat_daily_but_are_not_made_up_for_after_a_sleep_or_a_closed_window()
    {
        using var game = new TestGame().AsReturningPlayer();

        // The first three jumps land on a reminder's time and show it. The jump to 13:00 passes
        // 08:00 and the restart passes 23:00 with the game closed, and neither reminder is shown
        // late.
        game.SkipTo("23:00").SkipTo("08:00").SkipTo("23:00").SkipTo("13:00").Restart(at: "23:10").Wait(1);

        Assert.Equal(
            [Texts.SleepNotiTitle, Texts.WakeNotiTitle, Texts.SleepNotiTitle],
            game.Device.Notifications.Select(shown => shown.Title));
    }

    [Fact]
    public void A_switch_cancels_its_notices_at_once_and_is_saved_as_the_popup_closes()
    {
        using var game = TestGame.OnPetScreen().SetOff(30).Tap("Settings").Tap("Notifications");

        // Switching the return notice off and on again does not bring it back for the trip under
        // way. With bed time off too, only the morning reminder is left.
        game.Tap("Back from exploring").Tap("Back from exploring").Tap("Bed time, 11:00pm").Tap("Close");
        Assert.Equal([Texts.WakeNotiTitle], LocalNotifications.Pending.Select(pending => pending.Title));

        // A killed game gets no orderly end to save in, so the setting must have been written when
        // the popup closed.
        game.Restart(kill: true);
        Assert.False(MobileNotifications.TypeIsEnabled(NotificationType.SleepTime));
    }

    /// <summary>
    /// With 30 minutes the line lies between 8 and 9 energy. With 120 minutes even 1 is enough, so
    /// the energy at the start can't be what decides.
    /// </summary>
    [Theory]
    [InlineData(8, 30, true)]
    [InlineData(9, 30, false)]
    [InlineData(1, 120, false)]
    public void He_is_called_tired_by_the_energy_he_will_come_back_with(int energy, int minutes, bool isTired)
    {
        using var game = TestGame.OnPetScreen(energy: energy);
        game.Planner.LocationMgr.DebugSetCollectionScore(LocationIndex.Grove, 100_000);

        game.Planner.StartExploration(TimeSpan.FromMinutes(minutes), LocationIndex.Grove, LocationVariant.Winter);

        var tired = Texts.For(LocationIndex.Grove, LocationVariant.Winter).ReturnedTiredMsg;
        // The daily reminders are left aside, and exactly one notice must remain, the one for the
        // trip. The rows with `false` ask only for some other text than the tired one.
        Assert.Equal(isTired, LocalNotifications.Pending.Single(pending => !pending.RepeatsDaily).Body == tired);
    }
}

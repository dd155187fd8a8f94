/*
 * Exercises the wake and bed time popup in a running game, and the picker widgets on their own in
 * a bare engine. The popup tests step through NEXT twice to reach SAVE, then look at what arrived
 * in the save file, the save data or the screen. The picker tests add a widget, set it by code and
 * read back its value, and for times and dates also the wheels, because the two have to agree.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Settings.Pickers;
using Yelvo.Pet.Settings;
using Yelvo.Platform.Input;
using static Yelvo.Tests.Core.Moment;

namespace Yelvo.Tests.Pet.Settings;

public class TimeSettingsTests
{
    [Fact]
    public void A_night_shorter_than_ninety_minutes_is_refused_and_one_that_long_is_stored()
    {
        using var game = new TestGame().AsReturningPlayer().ToTitle().Tap("Settings").Tap("Edit Times");
        var (wake, bed) = (game.All<TimePicker>().First(), game.All<TimePicker>().Last());
        // One notch on the hour wheel brings the wake time to 7:00am. A bed time of 6:00am then
        // leaves 60 minutes of night, which is refused, while 5:30am leaves exactly 90.
        game.Scroll(wake.Descendants<WheelPicker>().First().CanvasBounds.Center, notches: -1);
        bed.SetPickerTo(Span("06:00"));

        game.Tap("NEXT").Tap("NEXT").Wait(0.5f).Tap("5 minutes").Tap("SAVE");
        Assert.True(game.Shows("Please allow Yelvo at least 90 minutes to sleep.") && game.Has<TimePopupUI>());

        bed.SetPickerTo(Span("05:30"));
        game.Tap("SAVE");
        var file = File.ReadAllText(SaveDataManager.SAVE_PATH);
        // Bed time is stored as the time since waking: 22:30 after 7:00am is 5:30am. Wake time is
        // stored less a day: 7 - 24 = -17 hours.
        Assert.Contains("\"WakeTime\":\"-17:00:00\",\"BedTime\":\"22:30:00\"", file);
        Assert.Contains("\"MinigameTimeSetting\":\"Five\"", file);
        Assert.False(game.Has<TimePopupUI>());
        Assert.Superset(new HashSet<string> { "7:00am", "5:30am", "5 min" }, game.Texts.ToHashSet());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unchanged_times_are_saved_only_at_first_setup_which_has_no_other_way_out(bool isFirstSetup)
    {
        using var game = new TestGame().AsReturningPlayer(at: "08:10").ToTitle();
        var closed = false;
        TimePopupUI.ShowPopup(isFirstSetup, popup => popup.PopupClosed += () => closed = true);
        Assert.Equal(!isFirstSetup, game.Settle().CanTap("Close"));
        // Escape must leave the popup open at first setup, or the NEXT taps below would find
        // nothing.
        if (isFirstSetup)
            game.Press(Key.Escape);

        game.Tap("NEXT").Tap("NEXT").Tap("SAVE");

        // The popup goes away either way, but PopupClosed is raised only when the unchanged times
        // were really saved.
        Assert.Equal((isFirstSetup, false), (closed, game.Has<TimePopupUI>()));
        // Saving resets LastWoke to its minimum, so an untouched value shows that nothing was
        // saved.
        Assert.Equal(isFirstSetup, game.Save.PetData.SleepData.LastWoke == DateTimeOffset.MinValue);
    }

    [Fact]
    public void From_the_pet_screen_the_times_are_changed_on_the_title_screen_and_the_play_time_holds()
    {
        using var game = TestGame.OnPetScreen();
        game.Tap("Settings").Tap("Sound, Day and Backups");

        game.Tap("Edit Times").Tap("Yes").Tap("NEXT").Tap("NEXT").Wait(0.5f).Tap("10 minutes").Tap("SAVE");

        Assert.Equal(("LoginState", false), (game.State, game.Has<SettingsUI>()));
        Assert.Equal("Ten", game.Play().Wait(2).Restart().Save.PetData.MinigameTimeSetting.ToString());
    }

    /// <summary>
    /// Minutes go down to a step of five, so 23:59 becomes 23:55, and the selection returns the
    /// rounded time.
    /// </summary>
    [Theory]
    [InlineData("00:00", "12 00 AM", "00:00")]
    [InlineData("12:00", "12 00 PM", "12:00")]
    [InlineData("23:59", "11 55 PM", "23:55")]
    public void The_time_wheels_use_the_twelve_hour_clock(string time, string shown, string selected)
    {
        using var game = new TestEngine();
        var picker = game.Add(new TimePicker());

        picker.SetPickerTo(Span(time));

        Assert.Equal(shown, string.Join(' ', picker.Descendants<WheelPicker>().Select(wheel => wheel.SelectedItem)));
        Assert.Equal(Span(selected), picker.CurrentSelection);
    }

    [Fact]
    public void A_birthday_on_a_day_that_the_month_lacks_turns_back_to_its_last()
    {
        using var game = new TestEngine();
        var picker = game.Add(new BirthdayPicker());
        var wheels = picker.Descendants<WheelPicker>().ToArray();
        Assert.Equal(("2025", 149), (wheels[2].Items[0], wheels[2].Items.Count));

        // The order matters: 2024, March, the 31st, then February. The 31st can only be chosen
        // while the month has one, and the leap year makes the last day 29.
        foreach (var (wheel, index) in new[] { (2, 1), (0, 2), (1, 30), (0, 1) })
            wheels[wheel].GoToPage(index);

        Assert.Equal((new DateTime(2024, 2, 29), "29"), (picker.SelectedDate, wheels[1].SelectedItem));
    }

    [Theory]
    [InlineData(6, 7.5f)]
    [InlineData(10, 10)]
    [InlineData(11, 2.5f)]
    public void A_value_wheel_goes_to_the_first_number_that_is_large_enough(float wanted, float selected)
    {
        using var game = new TestEngine();
        var picker = game.Add(new ValuePicker());
        Assert.Equal(0, picker.SelectedValue);

        // The list holds 2.5, 5, 7.5 and 10. A wish for 6 gives 7.5, and 11, above them all, falls
        // back to the first.
        picker.SetList(4, 2.5f);
        picker.SetSelectedValue(wanted);

        Assert.Equal(selected, picker.SelectedValue);
    }
}

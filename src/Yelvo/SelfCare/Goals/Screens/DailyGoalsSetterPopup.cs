/*
 * Collects a wake time and a bed time on two picker pages and sums them up on a third. Picker
 * edits and page turns all end in SetTimes, which stores both times and rewrites the summary
 * together, so Confirm sends the times that the summary shows. The answers leave through
 * TimesConfirmed.
 */
using System.Globalization;
using Yelvo.Core.Settings.Pickers;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>Asks a new player when their day begins and ends, a page for each, and reads the answers back.</summary>
public sealed class DailyGoalsSetterPopup : Popup
{
    public const string POPUP_NAME = "Setup_Goals";

    const string SummaryFormat =
        "Your day with Yelvo runs from\n<b>{0}</b> to <b>{1}</b>.\n\n"
        + "New goals will be waiting each day\nby <b>{2}</b>.";

    readonly TimePicker wakeTimePicker = new();
    readonly TimePicker sleepTimePicker = new();
    readonly Label summaryText = Ui.Body();
    TimeSpan wakeTime, bedTime;

    public DailyGoalsSetterPopup()
    {
        var pager = new SnapPager(
            Page("settings/morning", "When do you wake up?", wakeTimePicker),
            Page("settings/night", "When do you go to bed?", sleepTimePicker),
            Page("settings/playtime", "Does this look right?",
                Ui.Column([summaryText, Ui.PrimaryButton("Confirm", On_Confirm_Pressed)], Space.Large).FillWidth()));
        Add(Ui.Dialog([pager.FillWidth(), Ui.PagerControls(pager)]));

        wakeTimePicker.OnPickerUpdated += WakeTimeEdited;
        sleepTimePicker.OnPickerUpdated += SleepTimeEdited;
        pager.PageSettled += _ => ScrollSnapPageTurned();
    }

    /// <summary>The wake time and the bed time, as times of day.</summary>
    public event Action<TimeSpan, TimeSpan>? TimesConfirmed;

    /// <summary>Fills in times of day, each written like "7:05 AM".</summary>
    internal static string WithTimes(string format, params TimeSpan[] times) => string.Format(
        CultureInfo.InvariantCulture, format,
        [.. times.Select(time => DateTime.UnixEpoch.Add(time).ToString("h:mm tt", CultureInfo.InvariantCulture))]);

    protected override void OnShowStarted()
    {
        // Each showing starts again from 8:00 AM and 10:00 PM, dropping earlier answers. The call
        // below then sets both fields, whether or not SetPickerTo raises OnPickerUpdated.
        wakeTimePicker.SetPickerTo(TimeSpan.FromHours(8));
        sleepTimePicker.SetPickerTo(TimeSpan.FromHours(22));
        ScrollSnapPageTurned();
    }

    static Column Page(string picture, string question, Node answer) =>
        Ui.Column([Ui.Landscape(picture), Ui.Heading(question), answer]).FillWidth();

    /// <summary>
    /// Reads just the edited picker and keeps the stored time of the other; a page turn reads both
    /// again.
    /// </summary>
    void WakeTimeEdited() => SetTimes(wakeTimePicker.CurrentSelection, bedTime);

    void SleepTimeEdited() => SetTimes(wakeTime, sleepTimePicker.CurrentSelection);

    void ScrollSnapPageTurned() => SetTimes(wakeTimePicker.CurrentSelection, sleepTimePicker.CurrentSelection);

    /// <summary>
    /// The two are not compared: a bed time of 12:30 AM is 0:30 as a time of day, less than the
    /// wake time, and is passed on like that.
    /// </summary>
    void SetTimes(TimeSpan wake, TimeSpan bed)
    {
        (wakeTime, bedTime) = (wake, bed);
        // The wake time goes in twice, for {0} and {2}, as new goals are promised by the hour of
        // waking.
        summaryText.Text = WithTimes(SummaryFormat, wake, bed, wake);
    }

    void On_Confirm_Pressed()
    {
        // Listeners run before the popup starts to hide.
        TimesConfirmed?.Invoke(wakeTime, bedTime);
        Hide();
    }
}

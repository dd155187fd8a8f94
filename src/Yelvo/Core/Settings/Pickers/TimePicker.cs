namespace Yelvo.Core.Settings.Pickers;

/// <summary>Wheels for a time of day on the 12-hour clock, in steps of five minutes.</summary>
public sealed class TimePicker : Node
{
    const int MinuteStep = 5;

    readonly WheelPicker hourPicker = Ui.Wheel(Enumerable.Range(0, 12).Select(hour => $"{(hour + 11) % 12 + 1}"));
    readonly WheelPicker minutePicker = Ui.Wheel(Enumerable.Range(0, 12).Select(step => $"{step * MinuteStep:00}"));
    readonly WheelPicker amPmPicker = Ui.Wheel(["AM", "PM"]);

    public TimePicker()
    {
        Width = Length.Fill;
        Add(Ui.Wheels(
        [
            hourPicker.Named("Hour"),
            Ui.Heading(":"),
            minutePicker.Named("Minute"),
            amPmPicker.Named("AM/PM"),
        ]));
        foreach (var wheel in Descendants<WheelPicker>())
            wheel.PageChanged += _ => PickerUpdated();
    }

    public event Action? OnPickerUpdated;

    public TimeSpan CurrentSelection => GetCurrentSelection();

    public TimeSpan GetCurrentSelection() =>
        new(hourPicker.SelectedIndex + 12 * amPmPicker.SelectedIndex, minutePicker.SelectedIndex * MinuteStep, 0);

    /// <summary>Jumps to the time, rounded down to a step.</summary>
    public void SetPickerTo(TimeSpan time)
    {
        if (time < TimeSpan.Zero || time > TimeSpan.FromDays(1))
        {
            Log.Error($"Invalid time: {time}");
            return;
        }

        hourPicker.GoToPage(time.Hours % 12, instant: true);
        minutePicker.GoToPage(time.Minutes / MinuteStep, instant: true);
        amPmPicker.GoToPage(time.Hours / 12, instant: true);
    }

    // Nothing in the game calls this yet; it is one of the picker's operations.
    public void ResetPicker() => SetPickerTo(TimeSpan.Zero);

    void PickerUpdated() => OnPickerUpdated?.Invoke();
}

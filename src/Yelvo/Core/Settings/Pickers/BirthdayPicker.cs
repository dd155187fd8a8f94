using Yelvo.Core.Schedule;

namespace Yelvo.Core.Settings.Pickers;

/// <summary>Wheels for a date of birth, last year first. A day that the month lacks turns back to its last.</summary>
public sealed class BirthdayPicker : Node
{
    const int YearsOffered = 149;

    readonly int lastYear = Clock.Current.Now.Year - 1;
    readonly WheelPicker monthPicker = Numbers(Enumerable.Range(1, 12)).Named("Month");
    readonly WheelPicker dayPicker = Numbers(Enumerable.Range(1, 31)).Named("Day");
    readonly WheelPicker yearPicker;

    public BirthdayPicker()
    {
        Width = Length.Fill;
        yearPicker = Numbers(Enumerable.Range(0, YearsOffered).Select(back => lastYear - back)).Named("Year");
        Add(Ui.Wheels([monthPicker, dayPicker, yearPicker]));
        foreach (var wheel in Descendants<WheelPicker>())
            wheel.PageChanged += _ => On_Wheel_Turned();
    }

    public event Action<DateTime>? OnPickerUpdated;

    public int SelectedYear => lastYear - yearPicker.SelectedIndex;

    public int SelectedMonth => monthPicker.SelectedIndex + 1;

    public int SelectedDay => Math.Min(dayPicker.SelectedIndex + 1, DateTime.DaysInMonth(SelectedYear, SelectedMonth));

    public DateTime SelectedDate => new(SelectedYear, SelectedMonth, SelectedDay);

    public void ResetPicker()
    {
        foreach (var wheel in Descendants<WheelPicker>())
            wheel.GoToPage(0);
    }

    static WheelPicker Numbers(IEnumerable<int> numbers) => Ui.Wheel(numbers.Select(number => $"{number}"));

    void On_Wheel_Turned()
    {
        // Turning the day back comes here again, and raises the event then.
        if (dayPicker.SelectedIndex >= SelectedDay)
            dayPicker.GoToPage(SelectedDay - 1);
        else
            OnPickerUpdated?.Invoke(SelectedDate);
    }
}

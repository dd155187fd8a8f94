using System.Globalization;
using Yelvo.Core.Schedule;

namespace Yelvo.Core.Settings.Pickers;

/// <summary>Wheels for a date of birth, last year first. A day that the month lacks turns back to its last.</summary>
public sealed class BirthdayPicker : Node
{
    const int YearsOffered = 149;

    readonly WheelPicker monthPicker = Ui.Wheel(Labels(Enumerable.Range(1, 12))).Named("Month");
    readonly WheelPicker dayPicker = Ui.Wheel(Labels(Enumerable.Range(1, 31))).Named("Day");
    readonly WheelPicker yearPicker = Ui.Wheel([]).Named("Year");

    public BirthdayPicker()
    {
        Width = Length.Fill;
        Add(Ui.Wheels([monthPicker, dayPicker, yearPicker]));
        foreach (var wheel in Descendants<WheelPicker>())
            wheel.PageChanged += _ => On_Wheel_Turned();
        Populate();
    }

    // Nothing in the game listens to this yet; the age check reads the date when asked.
    public event Action<DateTime>? OnPickerUpdated;

    public DateTime SelectedDate { get; private set; }

    // Nothing in the game reads the three below yet; they are the picked date, a part at a time.
    public int SelectedYear => SelectedDate.Year;

    public int SelectedMonth => SelectedDate.Month;

    public int SelectedDay => SelectedDate.Day;

    int DaysInMonth => DateTime.DaysInMonth(GetYear(), GetMonth());

    public int GetMonth() => NumberOn(monthPicker);

    public int GetDay() => NumberOn(dayPicker);

    public int GetYear() => NumberOn(yearPicker);

    // Nothing in the game calls this yet; it is one of the picker's operations.
    public void ResetPicker()
    {
        foreach (var wheel in Descendants<WheelPicker>())
            wheel.GoToPage(0);
    }

    static IEnumerable<string> Labels(IEnumerable<int> numbers) => numbers.Select(static number => $"{number}");

    static int NumberOn(WheelPicker wheel) => int.Parse(wheel.SelectedItem, CultureInfo.InvariantCulture);

    void Populate() => PopulateYearSelection(Clock.Current.Now.DateTime.AddYears(-1));

    void PopulateYearSelection(DateTime lastYearToday)
    {
        yearPicker.SetItems(Labels(Enumerable.Range(0, YearsOffered).Select(back => lastYearToday.Year - back)));
        yearPicker.GoToPage(0, instant: true);
    }

    void On_Wheel_Turned()
    {
        // Turning the day back comes here again, with a date that exists.
        if (GetDay() > DaysInMonth)
        {
            CorrectDaySelection();
            return;
        }

        UpdateSelectedDate();
        PickerUpdated();
    }

    void CorrectDaySelection() => dayPicker.GoToPage(DaysInMonth - 1);

    void UpdateSelectedDate() => SelectedDate = new(GetYear(), GetMonth(), GetDay());

    void PickerUpdated() => OnPickerUpdated?.Invoke(SelectedDate);
}

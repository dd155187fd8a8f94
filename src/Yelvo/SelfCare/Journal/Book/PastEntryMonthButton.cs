/*
 * Shows one month with its season's picture and its number of entries, and reports a click through
 * ButtonSelected. The count is given on construction, but SetupForMonth must follow, or the label
 * stays blank and a click reports month 0 of year 0.
 */
using System.Globalization;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>One month in a journal's list of months.</summary>
public sealed class PastEntryMonthButton : Node
{
    static readonly string[] Seasons = ["winter", "spring", "summer", "autumn"];

    readonly Image season = Ui.Picture(size: Sizes.LargeIcon);
    readonly Label monthLabel = Ui.Strong().LeftAligned();

    public PastEntryMonthButton(int entryCount)
    {
        var row = Ui.Row(
        [
            season,
            monthLabel,
            Ui.Caption(entryCount == 1 ? "1 entry" : $"{entryCount} entries"),
            Ui.Icon("chevron-right", Palette.SoftInk, Sizes.SmallIcon),
        ]).Padded(Space.Medium, Space.Small).FillWidth();
        this.FillWidth().Add(Ui.Raised(row, Palette.Cream, Sizes.Corner, On_Clicked).FillWidth());
    }

    public event Action<int, int>? ButtonSelected;

    public int Month { get; private set; }

    public int Year { get; private set; }

    /// <summary>
    /// The invariant culture gives English month names whatever the computer's language. The month
    /// runs from 1 to 12.
    /// </summary>
    public static string Caption(int month, int year) =>
        $"{DateTimeFormatInfo.InvariantInfo.GetMonthName(month)} {year}";

    public void SetupForMonth(int month, int year)
    {
        (Month, Year, monthLabel.Text) = (month, year, Caption(month, year));
        // December gives 12 % 12 / 3 = 0, winter, with January and February; March gives 1,
        // spring.
        season.Sprite = Sprite.Named($"journal/{Seasons[month % 12 / 3]}");
    }

    void On_Clicked() => ButtonSelected?.Invoke(Month, Year);
}

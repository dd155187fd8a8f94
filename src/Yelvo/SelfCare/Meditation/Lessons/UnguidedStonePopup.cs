/*
 * Opens with a default length on the wheel and, on Begin, reports the stone with the length then
 * selected. The length travels as a TimeSpan, through the category popup, to the lessons screen.
 */
namespace Yelvo.SelfCare.Meditation.Lessons;

/// <summary>Lets the player choose how long to sit with the unguided stone.</summary>
public sealed partial class UnguidedStonePopup : Popup
{
    public const string POPUP_NAME = "UnguidedStone";

    /// <summary>
    /// Counted from zero, so 3 selects the fourth entry of Lengths, which is 5 minutes, the same as
    /// the fallback.
    /// </summary>
    const int DefaultPickerIndex = 3;
    const int FallbackMinutes = 5;

    EchoStone stone = null!;

    public UnguidedStonePopup() => Add(Layout());

    public event Action<EchoStone, TimeSpan>? ExerciseStarted;

    public static UnguidedStonePopup ShowPopupFor(EchoStone stone)
    {
        var popup = Fetch<UnguidedStonePopup>(POPUP_NAME);
        popup.stone = stone;
        popup.showcase.Format(stone, whenNew: "New exercise!");
        popup.Show();
        popup.lengthPicker.GoToPage(DefaultPickerIndex);
        return popup;
    }

    public TimeSpan GetPickerLength()
    {
        // If the selected text is not a whole number, the error is logged and the sitting still
        // begins, with the fallback length.
        if (int.TryParse(lengthPicker.SelectedItem, out var minutes))
            return TimeSpan.FromMinutes(minutes);

        Log.Error($"couldn't parse item name: {lengthPicker.SelectedItem}");
        return TimeSpan.FromMinutes(FallbackMinutes);
    }

    void On_BeginButton_Pressed()
    {
        ExerciseStarted?.Invoke(stone, GetPickerLength());
        Hide();
    }
}

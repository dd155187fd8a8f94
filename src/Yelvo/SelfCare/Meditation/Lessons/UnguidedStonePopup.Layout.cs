/*
 * Lays out the unguided stone's popup: its showcase, a wheel of minutes and Begin.
 */
namespace Yelvo.SelfCare.Meditation.Lessons;

public sealed partial class UnguidedStonePopup
{
    StoneShowcase showcase = null!;
    WheelPicker lengthPicker = null!;

    /// <summary>
    /// Entries must be whole numbers, since GetPickerLength parses them. DefaultPickerIndex counts
    /// into this array, so inserting a value can shift the default.
    /// </summary>
    static string[] Lengths => ["1", "2", "3", "5", "7", "10", "15", "20", "30", "45", "60"];

    Node Layout() => Ui.Dialog(
    [
        showcase = new StoneShowcase(),
        Ui.Wheels(
        [
            Ui.Strong("Sit for").FillWidth(),
            lengthPicker = Ui.Wheel(Lengths),
            Ui.Strong("minutes").FillWidth(),
        ]),
        Ui.PrimaryButton("Begin", On_BeginButton_Pressed, "play"),
    ], Ui.CloseButton());
}

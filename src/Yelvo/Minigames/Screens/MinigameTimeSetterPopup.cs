/*
 * Lets the player pick minutes of play and of break on two wheels, and reports both when Confirm
 * is pressed. A turn of either wheel goes through SetMinutes, which stores the pair and rewrites
 * the summary, so the text and the confirmed values agree.
 */
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Screens;

/// <summary>A first-run step: how long the player would like to play, and how long to rest afterwards.</summary>
public sealed class MinigameTimeSetterPopup : Popup
{
    public const string POPUP_NAME = "Setup_Minigames";

    readonly WheelPicker minigameMinutesPicker = Ui.Wheel(["5", "10", "15"]);
    readonly WheelPicker breakMinutesPicker = Ui.Wheel(["15", "30", "45", "60"]);
    readonly Label summaryText = Ui.Body();
    int mgMinutes, breakMinutes;

    public MinigameTimeSetterPopup()
    {
        Add(Ui.Dialog(
        [
            Ui.Picture("minigames/trophy"),
            Ui.Heading("Time to play, time to rest"),
            Ui.Row([Ui.Tag("Minutes of play").FillWidth(), Ui.Tag("Minutes of break").FillWidth()]).FillWidth(),
            Ui.Wheels([minigameMinutesPicker, breakMinutesPicker]),
            summaryText,
            Ui.PrimaryButton("Confirm", ConfirmButton),
        ]));
        // Attached in the constructor, so the handlers are in place before Start moves the wheels.
        minigameMinutesPicker.PageChanged += _ => GameMinutesPickerUpdate();
        breakMinutesPicker.PageChanged += _ => BreakMinutesPickerUpdate();
    }

    /// <summary>The minutes of play, and of break.</summary>
    public event Action<int, int>? MinutesConfirmed;

    /// <summary>
    /// Gives -1 if the selected item is not a whole number. The items above all parse.
    /// </summary>
    static int MinutesOn(WheelPicker picker) => int.TryParse(picker.SelectedItem, out var minutes) ? minutes : -1;

    protected override void Start()
    {
        minigameMinutesPicker.GoToPage(1, instant: true);
        breakMinutesPicker.GoToPage(1, instant: true);
    }

    /// <summary>
    /// Replaces one value and passes the other on as stored. If the play wheel reports 10 before
    /// the break wheel has reported, the pair is 10 and 0 until the second report.
    /// </summary>
    void GameMinutesPickerUpdate() => SetMinutes(MinutesOn(minigameMinutesPicker), breakMinutes);

    void BreakMinutesPickerUpdate() => SetMinutes(mgMinutes, MinutesOn(breakMinutesPicker));

    void ConfirmButton() => MinutesConfirmed?.Invoke(mgMinutes, breakMinutes);

    void SetMinutes(int play, int rest)
    {
        (mgMinutes, breakMinutes) = (play, rest);
        summaryText.Text = $"Play for {mgMinutes} minutes, then take a break of {breakMinutes}.";
    }
}

/*
 * Asks one yes-or-no question and passes the answer out through HygieneConfirmed, storing nothing
 * itself. SetToggleLabelTimes can replace the checkbox's general wording with the player's own
 * times.
 */
using Yelvo.Core.Widgets;

namespace Yelvo.SelfCare.Goals.Screens;

/// <summary>Asks a new player whether they would like to leave screens alone at night.</summary>
public sealed class SleepHygieneSetterPopup : Popup
{
    public const string POPUP_NAME = "Setup_SleepHygiene";

    const string ToggleFormat = "I'd like to put screens away between <b>{0}</b> and <b>{1}</b>.";

    readonly ToggleWrapper hygieneToggle = Ui.Checkbox("I'd like to put screens away at night.");

    public SleepHygieneSetterPopup() => Add(Ui.Dialog(
    [
        Ui.Landscape("settings/night"),
        Ui.Heading("Restful Nights"),
        Ui.Body("Yelvo sleeps when you do. A little time away from screens can make the evening feel calmer."),
        Ui.Panel([hygieneToggle]),
        Ui.PrimaryButton("Confirm", On_Confirm_Pressed),
    ]));

    public event Action<bool>? HygieneConfirmed;

    /// <summary>
    /// The times arrive wake first but are passed on bed first, since the sentence runs from
    /// evening to morning. A toggle without a label is left alone.
    /// </summary>
    public void SetToggleLabelTimes(TimeSpan wake, TimeSpan bed) =>
        hygieneToggle.Label?.Text = DailyGoalsSetterPopup.WithTimes(ToggleFormat, bed, wake);

    void On_Confirm_Pressed()
    {
        // Raised with the box off as well, so false is an answer too.
        HygieneConfirmed?.Invoke(hygieneToggle.IsOn);
        Hide();
    }
}

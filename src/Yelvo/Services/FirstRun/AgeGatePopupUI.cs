/*
 * Asks for a birthday and decides whether the player may go on. ShowPopup fetches and shows the
 * popup, and the proceed button sorts the date into one of three bands: old enough anywhere, old
 * enough only outside the European Union, or too young. Only Pass hides the popup and raises
 * PopupClosed, so a caller that waits for that event goes on only after a pass.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Schedule;
using Yelvo.Core.Settings.Pickers;
using Yelvo.Platform.Text;

namespace Yelvo.Services.FirstRun;

/// <summary>Lets through players of 16, and outside the European Union those of 13. The date is not kept.</summary>
public sealed class AgeGatePopupUI : Popup
{
    public const string POPUP_NAME = "AgeGate";

    const int LeastAge = 13;
    const int LeastAgeInEurope = 16;

    readonly BirthdayPicker birthdayPicker = new();

    public AgeGatePopupUI() => Add(Ui.Dialog(
    [
        Ui.Picture("services/cake"),
        Ui.Heading("When is your birthday?"),
        Ui.Caption("We only check your age. The date is not kept."),
        Ui.Column([Ui.Row([Unit("Month"), Unit("Day"), Unit("Year")], Space.Small).FillWidth(), birthdayPicker],
            Space.Small).FillWidth(),
        Ui.PrimaryButton("Proceed", On_Proceed_Pressed),
    ]));

    public event Action? PopupClosed;

    public static AgeGatePopupUI ShowPopup()
    {
        var popup = Fetch<AgeGatePopupUI>(POPUP_NAME);
        popup.Show();
        return popup;
    }

    static Label Unit(string name) => Ui.Strong(name).FillWidth();

    /// <summary>
    /// Neither hides the popup nor raises PopupClosed; the modal's one button asks the engine to
    /// quit.
    /// </summary>
    static void Fail() => ChoiceModal.Open(
        "Age Gate",
        "Thanks for your interest in Yelvo! Unfortunately, we cannot let players under the age of 13 (or 16 in " +
        "Europe) play due to data privacy laws. Please come back when you're of age!",
        "Exit Yelvo", Engine.Current.RequestQuit);

    /// <summary>
    /// AddYears moves now back to the latest birth moment that still counts, so an equal or earlier
    /// date passes and a later one does not.
    /// </summary>
    bool IsAtLeast(int years) => birthdayPicker.SelectedDate <= Clock.Current.Now.DateTime.AddYears(-years);

    void On_Proceed_Pressed()
    {
        // The higher limit goes first, since whoever meets 16 also meets 13. Only those between
        // the limits are asked where they live, and there "No" leads to Pass and "Yes" to Fail.
        if (IsAtLeast(LeastAgeInEurope))
            Pass();
        else if (IsAtLeast(LeastAge))
            ChoiceModal.Open("Location Check", "Do you live in the European Union", "No", "Yes", Pass, Fail);
        else
            Fail();
    }

    void Pass()
    {
        Hide();
        PopupClosed?.Invoke();
    }
}

/*
 * Builds the time settings dialog: a pager with one page each for wake time, bed time and play
 * time, above the page dots and the BACK and NEXT buttons. Layout assigns the controls to fields
 * as it creates them, and the rest of the class reads and changes them through those fields. It
 * therefore has to run before anything else touches them, which the constructor sees to.
 */
using Yelvo.Core.Settings.Pickers;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;
using Yelvo.Services.Notifications;

namespace Yelvo.Pet.Settings;

public sealed partial class TimePopupUI
{
    /// <summary>
    /// One height for the whole pager, whichever page is showing.
    /// </summary>
    const float PageHeight = 528;

    /// <summary>
    /// The pickers, the group and the dots are made by field initializers, before the constructor's
    /// body runs, so Layout can place them straight away.
    /// </summary>
    readonly TimePicker wakeTimePicker = new TimePicker().Named("Wake Time");
    readonly TimePicker bedTimePicker = new TimePicker().Named("Bed Time");
    readonly ToggleWrapperGroup playTimeGroup = new();
    readonly PageDots dots = new();
    /// <summary>
    /// The position in this array is the number of a PetEnergy.TimeMode: the second toggle, "10
    /// minutes", is read back as (TimeMode)1. Reordering the toggles in Layout would change what is
    /// saved.
    /// </summary>
    ToggleWrapper[] playTimeToggles = null!;
    ButtonWrapper backButton = null!, nextButton = null!, xButton = null!, timeSettingsTipButton = null!;
    Label titleText = null!;
    SnapPager scrollSnap = null!;

    /// <summary>
    /// The number of pages here has to agree with LastPage, which decides where NEXT turns into
    /// SAVE. The play time array is assigned in the middle of the call and passed on as the page's
    /// controls.
    /// </summary>
    Node Layout() => Ui.Dialog(
    [
        Ui.Row(
        [
            titleText = Ui.Heading("Time Settings").OneLine(),
            timeSettingsTipButton = Ui.ArrowButton("help", "About Your Day", ShowTip),
        ]),
        scrollSnap = new SnapPager(
            Page("morning", "Goal Sign-on Time", "When does your day begin?\nYelvo will wake up with you.",
            [
                wakeTimePicker,
                NotificationSettingsUI.SwitchFor(NotificationType.WakeTime, "Greet me in the morning"),
            ]),
            Page("night", "Goal Sign-off Time", "When do you wind down?\nYelvo will be ready for bed then.",
            [
                bedTimePicker,
                NotificationSettingsUI.SwitchFor(NotificationType.SleepTime, "Remind me at bed time"),
            ]),
            Page("playtime", "Play Time", "How long should a rested Yelvo\nplay minigames?", playTimeToggles =
            [
                PlayTime("5 minutes", "A quick breather"),
                PlayTime("10 minutes", "A proper break"),
                PlayTime("15 minutes", "Time to settle in"),
            ])).Sized(Length.Fill, PageHeight).With(playTimeGroup),
        dots,
        Ui.Row(
        [
            backButton = Ui.QuietButton("BACK", BackButton_ButtonClicked),
            nextButton = Ui.PrimaryButton("NEXT", NextButton_ButtonClicked),
        ]).FillWidth(),
    ], close: xButton = Ui.CloseButton());

    /// <summary>
    /// The picture is a name under settings/, so "night" loads "settings/night".
    /// </summary>
    static Node Page(string picture, string title, string question, IEnumerable<Node> controls) => Ui.Column(
    [
        new Image($"settings/{picture}").FillWidth(),
        Ui.Column([Ui.Subheading(title), Ui.Body(question).Colored(Palette.SoftInk)], Space.Tight),
        Ui.Column(controls, Space.Small).FillWidth(),
    ]).Padded(Space.Tight, 0).Fill();

    /// <summary>
    /// The same label is given to the choice by itself and inside its column, above the note. The
    /// shared group ties the choices together.
    /// </summary>
    ToggleWrapper PlayTime(string length, string note)
    {
        var label = Ui.Strong(length);
        return Ui.Choice(label, Ui.Column([label, Ui.Caption(note)], 0).Padded(0, Space.Small), playTimeGroup);
    }
}

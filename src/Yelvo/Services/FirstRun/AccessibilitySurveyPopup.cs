/*
 * Collects four yes-or-no answers about the player and hands them over in one event. Nothing is
 * stored or applied here; that is up to whoever listens to AccessibilityConfirmed.
 */
using Yelvo.Core.Widgets;

namespace Yelvo.Services.FirstRun;

public sealed class AccessibilitySurveyPopup : Popup
{
    readonly ToggleWrapper epileptic = Ui.Checkbox("Flashing lights trouble me");
    readonly ToggleWrapper hearingImpaired = Ui.Checkbox("I am deaf or hard of hearing");
    readonly ToggleWrapper colorblind = Ui.Checkbox("Some colours look alike to me");
    readonly ToggleWrapper leftHanded = Ui.Checkbox("I am left-handed");

    public AccessibilitySurveyPopup() => Add(Ui.Dialog(
    [
        Ui.Landscape("settings/playtime"),
        Ui.Heading("A little about you"),
        Ui.Body("Tick any that are true, or none at all."),
        Ui.Panel([epileptic, hearingImpaired, colorblind, leftHanded]),
        Ui.PrimaryButton("Confirm", On_Confirm_Pressed),
    ]));

    public event Action<Answers>? AccessibilityConfirmed;

    /// <summary>
    /// Raises the event without hiding the popup, so closing it is left to the listener.
    /// </summary>
    void On_Confirm_Pressed() =>
        AccessibilityConfirmed?.Invoke(new(epileptic.IsOn, hearingImpaired.IsOn, colorblind.IsOn, leftHanded.IsOn));

    /// <summary>
    /// All four are bools, so a changed order still compiles but mixes up the answers. Keep it in
    /// step with On_Confirm_Pressed.
    /// </summary>
    public readonly record struct Answers(
        bool IsEpileptic, bool IsHearingImpaired, bool IsColorblind, bool IsLeftHanded);
}

/*
 * Shows the analytics choice as a switch and passes it on when the player presses Proceed.
 * ComplianceEnforcer stores the answer and applies it, so this popup keeps nothing itself.
 */
using Yelvo.Core;
using Yelvo.Core.Popups;
using Yelvo.Core.Widgets;

namespace Yelvo.Services.Consent;

/// <summary>Asks whether analytics may be collected.</summary>
public sealed class DataPrivacyPopup : Popup
{
    public const string POPUP_INDEX = "DataPrivacyNotice";

    readonly ToggleWrapper consentToggle = Ui.Switch("Allow analytics");
    readonly URLOpener providerPage = new(ServiceSettings.AnalyticsPrivacyAddress);

    /// <summary>
    /// While an answer is still owed there is no close button, which leaves Proceed as the dialog's
    /// way out.
    /// </summary>
    public DataPrivacyPopup() => Add(Ui.Dialog(
    [
        Ui.Picture("services/locked-journal"),
        Ui.Heading("Your data, your choice"),
        Ui.Body("Analytics are counts of what happens in the game, such as levels reached and games played. They " +
            "never hold your name or anything you write."),
        Ui.Panel([consentToggle]),
        Ui.Caption("This version of Yelvo sends none either way. Your answer is kept, and you can change it in " +
            "the settings."),
        Ui.PrimaryButton("Proceed", On_Proceed_Pressed),
        Ui.LinkButton("The analytics provider's privacy page", providerPage.OpenURL).ShownIf(providerPage.HasAddress),
    ], close: Ui.CloseButton().ShownIf(!DataPrivacy.MustBeAsked)));

    // Nothing in the game listens to this yet; it is one of the popup's events.
    public event Action? PopupClosed;

    public static void Show(Action<DataPrivacyPopup>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    /// <summary>
    /// Unknown and Revoked both show as off, so pressing Proceed without touching the switch then
    /// counts as a refusal.
    /// </summary>
    protected override void OnShowStarted() =>
        consentToggle.SetIsOnWithoutNotify(DataPrivacy.Consent == ConsentStatus.Granted);

    void On_Proceed_Pressed()
    {
        // Stores the answer before it rechecks compliance, so MustBeAsked is already false and the
        // recheck does not open this popup again.
        ComplianceEnforcer.SetGDPRConsent(consentToggle.IsOn);
        Hide();
        PopupClosed?.Invoke();
    }
}

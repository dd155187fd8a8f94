/*
 * Supplies ALegalTextPopup with the privacy policy, built-in and remote. ComplianceEnforcer
 * records the policy as seen when this popup closes.
 */
using Yelvo.Core.Popups;

namespace Yelvo.Services.Consent;

public sealed class PrivacyPolicyPopup() : ALegalTextPopup(
    "Privacy Policy", "services/locked-journal", "services/privacy-policy.txt", static info => info.PrivacyPolicy)
{
    public const string POPUP_INDEX = "PrivacyPolicy";

    public static void Show(Action<PrivacyPolicyPopup>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);
}

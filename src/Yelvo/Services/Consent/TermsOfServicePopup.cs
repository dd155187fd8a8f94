/*
 * Supplies ALegalTextPopup with the terms of service: the built-in file, and the game info's text
 * that replaces it unless empty.
 */
using Yelvo.Core.Popups;

namespace Yelvo.Services.Consent;

public sealed class TermsOfServicePopup() : ALegalTextPopup(
    "Terms of Service", "services/scroll", "services/terms-of-service.txt", static info => info.TermsOfService)
{
    public const string POPUP_INDEX = "TermsOfService";

    public static void Show(Action<TermsOfServicePopup>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);
}

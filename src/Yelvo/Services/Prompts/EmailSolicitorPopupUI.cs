/*
 * Offers the newsletter with two ways out. Accepting opens the sign-up page and hides the popup at
 * once, while declining first asks for confirmation. Hidden is raised when hiding has finished,
 * whichever way was taken, so a listener learns that the popup is gone but not what was chosen.
 */
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;

namespace Yelvo.Services.Prompts;

/// <summary>Invites the player to the newsletter's sign-up page.</summary>
public sealed class EmailSolicitorPopupUI : Popup
{
    public const string POPUP_INDEX = "EmailSolicitor";

    const string CONF_MODAL_TITLE = "Are you sure?";
    const string CONF_MODAL_BODY = "We don't want you to miss out, and if we get spammy, you can unsubscribe anytime!";
    const string CONF_MODAL_LEFTBTN = "Go back";
    const string CONF_MODAL_RIGHTBTN = "I'm sure";

    readonly URLOpener signUp = new(ServiceSettings.NewsletterAddress);

    public EmailSolicitorPopupUI() => Add(Ui.Dialog(
    [
        Ui.Picture("services/letter"),
        Ui.Heading("Letters from the grove"),
        Ui.Body("Would you like an e-mail now and then, when there is something new to see or do with Yelvo?"),
        Ui.Row(
        [
            Ui.QuietButton("No thanks", On_No_Pressed).Set(no => no.Button.IsBackButton = true),
            Ui.PrimaryButton("Sign me up", On_Yes_Pressed),
        ]).FillWidth(),
    ]));

    public event Action? Hidden;

    public static void Show(Action<EmailSolicitorPopupUI>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    protected override void OnHideFinished() => Hidden?.Invoke();

    /// <summary>
    /// Opening the page is all that happens here; the player signs up there.
    /// </summary>
    void On_Yes_Pressed()
    {
        signUp.OpenURL();
        Hide();
    }

    void On_No_Pressed() =>
        ChoiceModal.Open(CONF_MODAL_TITLE, CONF_MODAL_BODY, CONF_MODAL_LEFTBTN, CONF_MODAL_RIGHTBTN, null, Hide);
}

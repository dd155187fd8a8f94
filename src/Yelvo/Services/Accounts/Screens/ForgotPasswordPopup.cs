/*
 * Takes an e-mail address and has FirebaseAuth send a reset message to it. Send does the work:
 * success shows a modal and hides the popup, while a failure shows the result and keeps the typed
 * address for another try.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Accounts.Screens;

/// <summary>Asks the service to e-mail a way to a new password.</summary>
public sealed class ForgotPasswordPopup : Popup
{
    public const string POPUP_INDEX = "ForgotPassword";

    readonly TextField emailField = Ui.Field("Your email");
    readonly ButtonWrapper sendButton = Ui.PrimaryButton("Send Email");

    public ForgotPasswordPopup()
    {
        Add(Ui.Dialog(
        [
            Ui.Picture("services/letter"),
            Ui.Heading("Forgot your password?"),
            Ui.Body("It happens to everyone. Tell us where to write, and we'll help you back in."),
            emailField,
            sendButton,
        ], close: Ui.CloseButton()));
        AccountForm.SubmitWith(sendButton, Send, emailField);
    }

    public static void ShowPopup(Action<ForgotPasswordPopup>? onComplete = null) =>
        PopupFactory.Show(POPUP_INDEX, onComplete);

    void Send()
    {
        // Off until the answer arrives, so that repeated presses do not ask for several e-mails.
        // Only a failure turns it on again.
        sendButton.SetEnabled(false);
        // Spaces around the address are cut off, but its form is not checked here. A bad address
        // comes back as a result other than Success.
        FirebaseAuth.SendPasswordResetEmail(emailField.Text.Trim(), result =>
        {
            if (result == PasswordResetResponseType.Success)
            {
                ChoiceModal.Open("Email Sent", "An e-mail with your password has been sent to your address!");
                Hide();
                return;
            }

            sendButton.SetEnabled(true);
            ChoiceModal.Open("Error", $"{result}\nPassword was not reset.");
        });
    }
}

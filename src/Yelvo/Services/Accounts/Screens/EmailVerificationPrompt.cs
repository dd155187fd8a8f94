/*
 * Offers to send the verification e-mail again and reports how that went. The caller's onClose
 * runs either from the X button or, after a resend, once the service has answered.
 */
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Accounts.Screens;

public static class EmailVerificationPrompt
{
    public static void AskUserToVerifyEmail(Action? onClose) => ChoiceModal.Open(
        "Please Verify your Email!",
        "Verifying your email is necessary to be able to reset your password and back up your data.",
        "Resend Email", () => ResendEmail(onClose), showXButton: true, optionalXButtonAction: onClose);

    public static void ResendEmail(Action? onClose)
    {
        // Read before the request, so the message names the user who asked, and escaped because it
        // is put into the modal's text.
        var email = RichText.Escape(FirebaseAuth.CurrentUser?.email);
        FirebaseAuth.RequestVerificationEmail(result =>
        {
            // Comes before the result is checked, so the caller is told on failure too, and before
            // the next modal opens.
            onClose?.Invoke();
            if (result != VerificationResponseType.Success)
            {
                ChoiceModal.Open("Error", $"{result}\nCould not send verification email.");
                return;
            }

            ChoiceModal.Open(
                "Email Sent!",
                $"An e-mail was sent from {ServiceSettings.SupportEmail} to {email}. Please check your spam folder.");
        });
    }
}

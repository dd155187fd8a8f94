/*
 * Signs the current user in again with the address on record and a freshly typed password. The
 * address is read once, in the constructor, and Confirm sends it with the password to
 * FirebaseAuth.SignIn. A failure leaves the popup open for another try, while success hides it and
 * raises SuccessfullyConfirmed. DeleteAccountPopupUI relies on that event to repeat a deletion
 * that was refused.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Accounts.Screens;

/// <summary>Asks for the password again, when the service finds a login too old for what it is asked to do.</summary>
public sealed class ConfirmLoginPopupUI : Popup
{
    public const string POPUP_INDEX = "ConfirmLogin";

    const string BusyName = "LoginConfirmation";

    readonly Label emailText = Ui.Strong().Literal();
    readonly TextField passwordField = Ui.PasswordField("Password");
    readonly ButtonWrapper confirmButton = Ui.PrimaryButton("Confirm");

    public ConfirmLoginPopupUI()
    {
        Add(Ui.Dialog(
        [
            Ui.Picture("services/key"),
            Ui.Heading("Is it really you?"),
            Ui.Body("It has been a while since you logged in. Please enter your password once more."),
            Ui.Panel([emailText]),
            passwordField,
            Ui.Row([Ui.QuietButton("Cancel", Cancel).Set(back => back.Button.IsBackButton = true), confirmButton])
                .FillWidth(),
        ]));
        // The label is also where the address is kept, because Confirm signs in with its text. It
        // is empty if nobody is signed in.
        emailText.Text = FirebaseAuth.CurrentUser?.email ?? "";
        AccountForm.SubmitWith(confirmButton, Confirm, passwordField);
    }

    // Nothing in the game listens to this yet; it is one of the popup's events.
    public event Action? Cancelled;

    public event Action? SuccessfullyConfirmed;

    public static void Show(Action<ConfirmLoginPopupUI>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    void Cancel()
    {
        Hide();
        Cancelled?.Invoke();
    }

    void Confirm()
    {
        ShortLoader.StartShortLoad(BusyName);
        FirebaseAuth.SignIn(emailText.Text, passwordField.Text.Trim(), result =>
        {
            // The load ends before the result is looked at, so it ends on failure too. The name
            // has to be the one it was started with.
            ShortLoader.EndShortLoad(BusyName);
            if (result != LoginResponseType.Success)
            {
                PopupNotifier.ShowAnswer($"Error confirming your login info: {result}\n\n" +
                    "Please double-check your email and password and try again.");
                return;
            }

            Hide();
            SuccessfullyConfirmed?.Invoke();
        });
    }
}

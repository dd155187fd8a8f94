/*
 * Lets a signed-in player set a new password, typed twice. The constructor hands Submit to
 * AccountForm.SubmitWith together with the button and both fields. Submit passes the two texts to
 * FirebaseAuth.ChangePassword, and the answer either hides the popup or leaves it open for another
 * try.
 */
using Yelvo.Core.Popups;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Accounts.Screens;

public sealed class ChangePWScreen : Popup
{
    public const string POPUP_INDEX = "ChangePW";

    readonly TextField newPasswordField = Ui.PasswordField("New password");
    readonly TextField reNewPasswordField = Ui.PasswordField("New password again");
    readonly ButtonWrapper submitButton = Ui.PrimaryButton("Submit");

    public ChangePWScreen()
    {
        Add(Ui.Dialog(
        [
            Ui.Picture("services/key"),
            Ui.Heading("A new password"),
            Ui.Body("Choose at least six characters."),
            newPasswordField,
            reNewPasswordField,
            submitButton,
        ], close: Ui.CloseButton()));
        AccountForm.SubmitWith(submitButton, Submit, newPasswordField, reNewPasswordField);
    }

    // Nothing in the game listens to this yet; it is one of the screen's events.
    public event Action? ScreenClosed;

    public static void Show(Action<ChangePWScreen>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    protected override void OnHideFinished() => ScreenClosed?.Invoke();

    /// <summary>
    /// Nothing is compared or measured here: both texts go to FirebaseAuth, and its result alone
    /// decides what happens.
    /// </summary>
    void Submit()
    {
        // The button is off while the request is out, so that a second press cannot start another.
        // Only a failure turns it on again, since success hides the popup.
        submitButton.SetEnabled(false);
        FirebaseAuth.ChangePassword(newPasswordField.Text, reNewPasswordField.Text, result =>
        {
            if (result == ChangePasswordResponseType.Success)
            {
                PopupNotifier.ShowAnswer("Password Successfully Changed.");
                Hide();
                return;
            }

            submitButton.SetEnabled(true);
            PopupNotifier.ShowAnswer($"Error: {result}\nPassword was not changed.");
        });
    }
}

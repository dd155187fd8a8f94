/*
 * Guards account deletion behind a typed word, then asks FirebaseAuth to delete and acts on its
 * answer. Confirm starts the request and On_Deletion_Answered receives the result. If the login is
 * too old, ConfirmLoginPopupUI is shown and its success runs Confirm again, so the two methods can
 * go round more than once. AccountDeleted is raised on success alone, and LoggedInScreen hides
 * itself on it.
 */
using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Accounts.Screens;

/// <summary>Deletes the account, once the player has typed that they mean it.</summary>
public sealed class DeleteAccountPopupUI : Popup
{
    public const string POPUP_INDEX = "DeleteAccount";

    const string BusyName = "AcountDeletion";

    readonly TextField confirmationField = Ui.Field("Type delete");
    readonly ButtonWrapper confirmButton = Ui.DangerButton("Delete Forever", icon: "trash");

    public DeleteAccountPopupUI()
    {
        Add(Ui.Dialog(
        [
            Ui.Medallion("trash", Palette.Danger, Sizes.Thumbnail),
            Ui.Heading("Delete your account?"),
            Ui.Body("Your Friend Code and Friend Coins will be gone for good. Yelvo and your journals stay on this " +
                "computer.\n\nType <b>delete</b> if you are sure."),
            confirmationField,
            confirmButton,
        ], close: Ui.CloseButton()));
        AccountForm.SubmitWith(confirmButton, Confirm, confirmationField);
    }

    // Nothing in the game listens to this yet; it is one of the popup's events.
    public event Action? Closed;

    public event Action? AccountDeleted;

    public static void Show(Action<DeleteAccountPopupUI>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    /// <summary>
    /// Runs for every hide, so Closed alone does not tell that the account was deleted.
    /// </summary>
    protected override void OnHideStarted() => Closed?.Invoke();

    void Confirm()
    {
        // Spaces around the word and its case do not matter: " Delete " passes, while an empty
        // field or "delete it" does not.
        if (!confirmationField.Text.Trim().Equals("delete", StringComparison.OrdinalIgnoreCase))
        {
            PopupNotifier.ShowAnswer("Please enter 'delete' if you're sure you'd like to delete account.");
            return;
        }

        ShortLoader.StartShortLoad(BusyName);
        FirebaseAuth.DeleteAccount(On_Deletion_Answered);
    }

    void On_Deletion_Answered(DeleteAccountResponseType result)
    {
        ShortLoader.EndShortLoad(BusyName);
        switch (result)
        {
            case DeleteAccountResponseType.Success:
                Hide();
                PopupNotifier.ShowAnswer("Your account has been successfully deleted.");
                AccountDeleted?.Invoke();
                break;
            case DeleteAccountResponseType.CredentialTooOldLoginAgain:
                // This popup stays open beneath the login. Confirm checks the typed word again
                // when it reruns, so the field must keep its text until then.
                ConfirmLoginPopupUI.Show(popup => popup.SuccessfullyConfirmed += Confirm);
                break;
            // Any other result leaves the popup open with its text, so the player can press the
            // button again.
            default:
                Log.Error($"FirebaseAuth.Delete account error: {result}");
                PopupNotifier.ShowAnswer(
                    $"Account Deletion Failed: {result}\n\nIf this problem persists, please get in touch with us at " +
                    $"{ServiceSettings.SupportEmail} to finish deleting your account and resolve this issue.");
                break;
        }
    }
}

using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.Toasts;

namespace Yelvo.Services.Accounts.Screens;

/// <summary>What a signed-in player can do with their account.</summary>
public sealed class LoggedInScreen : Popup
{
    public const string POPUP_INDEX = "LoggedIn";

    public LoggedInScreen() => Add(Ui.Dialog(
    [
        new Image("services/garden-gate").FillWidth(),
        Ui.Column([Ui.Heading("Your Account"), new AccountLine()], Space.Tight),
        Ui.Column(
        [
            Ui.MenuButton("lock", "Change Password", () => ChangePWScreen.Show(null)),
            Ui.MenuButton("exit", "Log Out", AskToLogOut, Palette.Sky),
            Ui.MenuButton("trash", "Delete Account", DeleteAccount, Palette.Danger),
        ], Space.Small).FillWidth(),
    ], close: Ui.CloseButton()));

    // Nothing in the game listens to this yet; it is one of the screen's events.
    public event Action? ScreenClosed;

    public static void Show(Action<LoggedInScreen>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    /// <summary>From the settings: this screen, by way of the login if nobody is signed in.</summary>
    public static void ShowContextualLoginScreen()
    {
        if (FirebaseAuth.LoggedIn)
        {
            Show(null);
            return;
        }

        AccountLoginPopup.ShowPopup("", showXButton: true, showPreferNoAccountButton: false, checkVerifiedEmail: true,
            static login => login.OnLoginComplete += static () => Show(null));
    }

    protected override void OnHideFinished() => ScreenClosed?.Invoke();

    void AskToLogOut() => ChoiceModal.Open(
        "Are you sure?",
        "Your Friend Code and Friend Coins are only here while you stay logged in. Yelvo and your journals will stay.",
        "CANCEL", "LOGOUT", null, LogOut);

    void LogOut()
    {
        FirebaseAuth.SignOut();
        PopupNotifier.ShowAnswer("Log-Out Successful");
        Hide();
    }

    void DeleteAccount() => DeleteAccountPopupUI.Show(popup => popup.AccountDeleted += Hide);
}

using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;

namespace Yelvo.Services.Accounts.Screens;

/// <summary>Signing in, and the ways to a new account, a new password, or going on without either.</summary>
public sealed partial class AccountLoginPopup : Popup
{
    public const string POPUP_INDEX = "AccountLogin";

    public AccountLoginPopup()
    {
        Add(Layout());
        AccountForm.SubmitWith(loginButton, Login, emailField, passwordField);
    }

    public event Action? OnLoginSuccess;

    /// <summary>The flow has ended, signed in or not. The X does not raise it.</summary>
    public event Action? OnLoginComplete;

    /// <summary>For this run only. Where there are no accounts to be had, everybody has opted out.</summary>
    public static bool AccountCreationOptedOut { get => field || !ServiceSettings.HasAccounts; private set; }

    public static void ShowPopup(
        string customMessage, bool showXButton, bool showPreferNoAccountButton, bool checkVerifiedEmail,
        Action<AccountLoginPopup>? onComplete = null) =>
        PopupFactory.Show<AccountLoginPopup>(POPUP_INDEX, popup =>
        {
            (popup.messageText.Text, popup.messageText.Active) = (customMessage, customMessage != "");
            (popup.xButton.Active, popup.preferNoAccountButton.Active) = (showXButton, showPreferNoAccountButton);
            popup.OnLoginSuccess += checkVerifiedEmail ? popup.CheckVerifiedEmail : popup.Complete;
            onComplete?.Invoke(popup);
        });

    static (string Title, string Text) MessageFor(LoginResponseType result) => result switch
    {
        LoginResponseType.NoConnection => (
            "No Connection",
            "We were unable to log you in because this computer does not have a stable connection to the internet. " +
            "Please make sure you've got a good signal before you try again."),
        LoginResponseType.UserDisabled or LoginResponseType.UnknownError => (
            "Unknown Login Error",
            "An unknown error prevented you from logging in. Please double check your email and password and try " +
            $"again. If this problem persists, please contact us at {ServiceSettings.SupportEmail} to let us know " +
            "about it."),
        LoginResponseType.TooManyAttempts => (
            "Too Many Login Attempts!",
            "Access to this account has been temporarily disabled due to many failed login attempts. You can " +
            "immediately restore it by resetting your password or you can try again later."),
        _ => ("Invalid Login Information", "Please check your email address and passwords and try again."),
    };

    static void ResetPassword() => ForgotPasswordPopup.ShowPopup();

    void Login()
    {
        loginButton.SetEnabled(false);
        FirebaseAuth.SignIn(emailField.Text.Trim(), passwordField.Text.Trim(), result =>
        {
            // A player who gave up waiting has gone on to something else.
            if (!IsShown)
                return;

            if (result == LoginResponseType.Success)
            {
                OnLoginSuccess?.Invoke();
                return;
            }

            loginButton.SetEnabled(true);
            var (title, text) = MessageFor(result);
            ChoiceModal.Open(title, text);
        });
    }

    void CheckVerifiedEmail()
    {
        if (FirebaseAuth.CurrentUser is { emailIsVerified: true })
            Complete();
        else
            EmailVerificationPrompt.AskUserToVerifyEmail(Complete);
    }

    void Complete()
    {
        Hide();
        OnLoginComplete?.Invoke();
    }

    void CreateAccount() => AccountCreationPopup.ShowPopup(
        "Go Back", "Create Account", goBackAction: null, popup => popup.OnAccountCreationSuccess += Complete);

    void PreferNoAccount() => ChoiceModal.Open(
        "Okay, but...",
        "Without an account there are no Friend Coins, and if anything happens to this computer you may lose your " +
        "data. You can make an account, or a backup, from the settings at any time.",
        "GO BACK", "PROCEED ANYWAY", null, () =>
        {
            AccountCreationOptedOut = true;
            Complete();
        });
}

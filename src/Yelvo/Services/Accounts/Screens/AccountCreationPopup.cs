using Yelvo.Core;
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Platform.Text;
using Yelvo.Services.Referrals;
using Yelvo.Services.UserRecord;

namespace Yelvo.Services.Accounts.Screens;

/// <summary>The form for a new account, with room for a friend's code.</summary>
public sealed partial class AccountCreationPopup : Popup
{
    public const string POPUP_INDEX = "AccountCreation";

    const string BusyName = "accountCreation";

    int lastCodeLength;

    public AccountCreationPopup()
    {
        Add(Layout());
        AccountForm.SubmitWith(rightButton, Create, [.. Descendants<TextField>()]);
        friendCodeField.ValueChanged += On_FriendCode_Changed;
        leftButton.Button.IsBackButton = true;
        AddComponent(new UnkeptWords(
            () => IsShown && Descendants<TextField>().Any(static typed => typed.Text != ""),
            "Are you sure you'd like to discard your account details?"));
    }

    public event Action? OnAccountCreationSuccess;

    public static void ShowPopup(
        string leftButtonText, string rightButtonText, Action? goBackAction,
        Action<AccountCreationPopup>? onComplete = null) =>
        PopupFactory.Show<AccountCreationPopup>(POPUP_INDEX, popup =>
        {
            (popup.leftButton.Text, popup.rightButton.Text) = (leftButtonText, rightButtonText);
            popup.leftButton.ButtonClicked += goBackAction + popup.Hide;
            onComplete?.Invoke(popup);
        });

    static string MessageFor(CreateAcctFunctionResponseType result) => result switch
    {
        CreateAcctFunctionResponseType.NoEmail or CreateAcctFunctionResponseType.InvalidEmail =>
            "Could not create account. Please provide a valid email address",
        CreateAcctFunctionResponseType.NoPassword or CreateAcctFunctionResponseType.InvalidPassword =>
            "Could not create account. Please provide a valid password",
        CreateAcctFunctionResponseType.InvalidReferralCode =>
            "Could not create account. The referral code you entered is invalid or does not belong to an " +
            "existing user.",
        CreateAcctFunctionResponseType.EmailExists =>
            "Could not create account. There is already a user registered with this email address.",
        CreateAcctFunctionResponseType.SuccessButBadSignIn =>
            "Your Yelvo account was created successfully! However, there was an issue signing into your new account. " +
            "Please sign in manually using the email and password that you just provided. And sorry for the " +
            "inconvenience!",
        CreateAcctFunctionResponseType.NetworkError =>
            "Account creation failed due to a network error. Please try again later.",
        _ => "Could not create account due to an unknown error.",
    };

    // Only added text is formatted, so that deleting back over the hyphen does not bring it back.
    void On_FriendCode_Changed(string text)
    {
        if (text.Length > lastCodeLength)
        {
            var formatted = text.Length == FriendCode.GroupLength && !text.Contains('-') ? $"{text}-" : text;

            // Whoever copies a code by eye types its hyphen too.
            friendCodeField.SetTextWithoutNotify(formatted.Replace("--", "-").ToUpperInvariant());
        }

        lastCodeLength = friendCodeField.Text.Length;
    }

    string? FindMistake()
    {
        if (string.IsNullOrWhiteSpace(emailField.Text))
            return MessageFor(CreateAcctFunctionResponseType.NoEmail);
        if (string.IsNullOrWhiteSpace(passwordField.Text))
            return MessageFor(CreateAcctFunctionResponseType.NoPassword);
        if (emailField.Text != emailConfirmField.Text)
            return "Could not create account. Please make sure your email and confirmation email match";
        return passwordField.Text.Trim() == passwordConfirmField.Text.Trim()
            ? null
            : "Could not create account. Please make sure your password and confirmation password match";
    }

    void Create()
    {
        if (FindMistake() is { } mistake)
        {
            ChoiceModal.Open("Oops!", mistake);
            return;
        }

        ShortLoader.StartShortLoad(BusyName);
        FirebaseAuth.CreateAccountWithFunction(
            emailField.Text, passwordField.Text, friendCodeField.Text.Trim(), On_Account_Created);
    }

    void On_Account_Created(CreateAcctFunctionResponseType result)
    {
        ShortLoader.EndShortLoad(BusyName);
        var withFriendCode = result == CreateAcctFunctionResponseType.SuccessWithRefCode;
        if (withFriendCode || result == CreateAcctFunctionResponseType.SuccessNoRefCode)
        {
            AnnounceSuccess(withFriendCode);
            return;
        }

        if (result == CreateAcctFunctionResponseType.SuccessButBadSignIn)
            Hide();
        ChoiceModal.Open("Oops!", MessageFor(result));
    }

    void AnnounceSuccess(bool withFriendCode)
    {
        ChoiceModal.Open(
            "Success!",
            $"Account Created Successfully! An e-mail was sent from {ServiceSettings.SupportEmail} to " +
            $"{RichText.Escape(emailField.Text)}. Please check your spam folder.\n\nVerifying your email is " +
            "necessary to ensure you can reset your password, redeem Friend Coins, and back up data.",
            optionalBottomText: "",
            optionalXButtonAction: () =>
            {
                FirebasePayloadPopulator.RefreshFirebaseUnlocks(_ =>
                {
                    if (withFriendCode)
                        ReferralSystem.ShowNewAccountCoinsPopup();
                });
                OnAccountCreationSuccess?.Invoke();
            },
            onComplete: null, optionalBottomTextClickAction: null);
        Hide();
    }
}

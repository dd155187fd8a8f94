using Yelvo.Core;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Accounts.Screens;

public sealed partial class AccountLoginPopup
{
    Label messageText = null!;
    TextField emailField = null!, passwordField = null!;
    ButtonWrapper loginButton = null!, xButton = null!, preferNoAccountButton = null!;

    Node Layout() => Ui.Dialog(
    [
        new Image("services/garden-gate").FillWidth(),
        Ui.Heading("Come on in"),
        messageText = Ui.Body(),
        emailField = Ui.Field("Email"),
        passwordField = Ui.PasswordField("Password"),
        Ui.Column(
        [
            loginButton = Ui.PrimaryButton("Log In"),
            Ui.LinkButton("Reset Password", ResetPassword),
            Ui.Divider(),
        ], Space.Tight).FillWidth(),
        Ui.Column(
        [
            Ui.QuietButton("Create an Account", CreateAccount, "plus").ShownIf(ServiceSettings.FunctionsAddress != ""),
            preferNoAccountButton = Ui.LinkButton("I prefer not to have an account", PreferNoAccount),
        ], Space.Tight).FillWidth(),
    ], close: xButton = Ui.CloseButton());
}

using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Accounts.Screens;

public sealed partial class AccountCreationPopup
{
    TextField emailField = null!, emailConfirmField = null!, friendCodeField = null!;
    TextField passwordField = null!, passwordConfirmField = null!;
    ButtonWrapper leftButton = null!, rightButton = null!;

    Node Layout() => Ui.Dialog(
    [
        Ui.Picture("services/key"),
        Ui.Heading("A key of your own"),
        // Named above the pairs, for once they are typed in they look alike.
        Ui.Column(
        [
            Ui.Tag("Email").LeftAligned(),
            emailField = Ui.Field("Your email"),
            emailConfirmField = Ui.Field("Your email again"),
        ], Space.Small).FillWidth(),
        Ui.Column(
        [
            Ui.Tag("Password").LeftAligned(),
            passwordField = Ui.PasswordField("Choose a password"),
            passwordConfirmField = Ui.PasswordField("The password again"),
        ], Space.Small).FillWidth(),
        Ui.Panel(
        [
            Ui.Caption($"{InlineSprites.FriendCoin} Invited by a friend? Their code earns a coin."),
            friendCodeField = Ui.Field("Friend Code (optional)"),
        ]),
        Ui.Row([leftButton = Ui.QuietButton(), rightButton = Ui.PrimaryButton()]).FillWidth(),
    ]);
}

using Yelvo.Platform.Text;

namespace Yelvo.Services.Accounts.Screens;

/// <summary>Says who is signed in, and keeps saying so.</summary>
public sealed class AccountLine : Node
{
    readonly Label accountText = Ui.Caption().Literal();

    public AccountLine() =>
        this.Holding(accountText).With(new FirebaseAuthEvents { OnAuthStateChange = _ => Format() });

    static string GetAccountMessage() =>
        FirebaseAuth.CurrentUser is { } user ? $"You are logged in as {user.email}" : "You are not logged in.";

    // A refresh that ends well raises no event, so the line looks again when one that is running ends.
    protected override void OnEnable()
    {
        Format();
        FirebaseAuth.AfterRefresh(Format);
    }

    void Format() => accountText.Text = GetAccountMessage();
}

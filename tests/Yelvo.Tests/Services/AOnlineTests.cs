using Yelvo.Harness.StandIn;
using Yelvo.Services.Accounts;

namespace Yelvo.Tests.Services;

/// <summary>A stand-in with one account, and a game to point at it.</summary>
public abstract class AOnlineTests : IDisposable
{
    protected const string Email = StandInService.Email;
    protected const string Password = StandInService.Password;

    protected AOnlineTests() => Player = Service.AddPlayer(coins: 3);

    protected StandInService Service { get; } = new();

    protected Account Player { get; }

    protected TestGame Game { get; private set; } = null!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Service.Dispose();
        Game?.Dispose();
    }

    protected TestGame AtTitle() => Game = Service.NewGame().Boot().FinishRequests().ToTitle();

    protected TestGame SignedIn() => Game = Service.StartGame(Player);

    protected TestGame SignedOut() => Game = Service.StartGame();

    protected LoginResponseType SignIn(string email = Email, string password = Password) =>
        Game.Await<LoginResponseType>(done => FirebaseAuth.SignIn(email, password, done));

    /// <summary>Fails if the log or a report holds a password, a token, the key, or one of these.</summary>
    protected void AssertNothingLeaked(params string[] secrets)
    {
        var said = string.Concat(Game.Messages.Select(message => message.Text))
            + string.Concat(Service.Reports.Select(report => report.Body));
        string[] always = [Password, "id-token-", "refresh-token-", Service.Settings["ApiKey"]];
        Assert.All(always.Concat(secrets), secret => Assert.DoesNotContain(secret, said));
    }
}

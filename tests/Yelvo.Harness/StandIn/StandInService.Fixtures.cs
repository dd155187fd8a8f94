using System.Text.Json;
using Yelvo.SelfCare.Meditation;
using Yelvo.Services.Accounts;

namespace Yelvo.Harness.StandIn;

// Games and content that lean on the stand-in.
public sealed partial class StandInService
{
    public const string Email = "player@example.org";
    public const string Password = "a long secret";

    /// <summary>A stone like the catalogue's first, but with its one lesson in the audio storage.</summary>
    public static EchoStone RemoteStone(int index = 0)
    {
        var model = EchoStoneContainer.Main.GuidedStones[index];
        return new()
        {
            ID = model.ID,
            Name = model.Name,
            Category = model.Category,
            Type = model.Type,
            Image = model.Image,
            Description = model.Description,
            InstructionLevels = model.InstructionLevels,
        };
    }

    /// <summary>A game, not yet started, that uses these services and shares its clock with them.</summary>
    public TestGame NewGame()
    {
        var game = new TestGame { StalledRequests = () => PausedReplies };
        foreach (var (name, value) in Settings)
            game.Settings[name] = value;
        Identity.Clock = game.Clock;
        return game;
    }

    /// <summary>A returning player on the pet screen, signed in if an account is given.</summary>
    public TestGame StartGame(Account? account = null)
    {
        var game = NewGame().AsReturningPlayer().FinishRequests();
        if (account is not null)
            FirebaseAuth.SignIn(account.Email, account.Password);
        return game.FinishRequests().Play().FinishRequests();
    }

    /// <summary>A verified account with the code ABCD1234.</summary>
    public Account AddPlayer(long coins = 0)
    {
        var account = Identity.Add(Email, Password);
        (account.IsVerified, account.Code, account.Coins) = (true, "ABCD1234", coins);
        return account;
    }

    public void ServeBanner(string caption, byte[] picture, bool enabled = true, string? pictureAddress = null)
    {
        pictureAddress ??= $"{Address}banner";
        var bannerinfo = new { BannerEnabled = enabled, BannerText = caption, BannerURL = pictureAddress };
        Files[RecordPath] = JsonSerializer.SerializeToUtf8Bytes(new { bannerinfo });
        Files["/banner"] = picture;
    }
}

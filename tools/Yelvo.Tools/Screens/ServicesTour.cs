using Yelvo.Harness.StandIn;
using Yelvo.Services.FirstRun;
using Yelvo.Services.Prompts;

namespace Yelvo.Tools.Screens;

/// <summary>Accounts, friend codes, consent, the prompts and the first-run screens.</summary>
sealed class ServicesTour : IScreenTour
{
    public string Area => "services";

    public void Run(Album album)
    {
        FirstRun(album);

        using var service = new StandInService();
        // A player is added before the game starts, so the service already holds an account
        // besides the one Accounts creates.
        service.AddPlayer();
        using var game = service.StartGame();
        Accounts(album, game);
        Friends(album, game);
        Prompts(album, game);
    }

    static void FirstRun(Album album)
    {
        // The policies must count as unseen before Boot, or the privacy screens would not come up
        // by themselves.
        using var game = new TestGame { HasSeenPolicies = false, Device = { Region = "FR" } }.Boot();
        album.Take("privacy-policy", game.Wait(5));
        album.Take("data-privacy", game.Tap("Okay").Settle());
        game.Tap("Proceed");

        NewSavePopupUI.ShowPopup(null);
        album.Take("new-save-1", game.Wait(1));
        album.Take("new-save-2", game.Tap("Next Page").Wait(1));
        album.Take("new-save-3", game.Tap("Next Page").Wait(1));
        album.Take("first-times", game.Tap("Set Your Day"));
        // Steps through the three times and saves them, then leaves the popup, so that the setup
        // flow starts on a clear screen.
        game.Tap("NEXT").Tap("NEXT").Tap("SAVE").Tap("Begin");

        new OnboardingFlow().StartFlow();
        album.Take("setup-welcome", game.Settle());
        // Walks past the setup steps that are not photographed, up to the one with the left-handed
        // choice.
        game.Tap("Let's start").Tap("Next Page").Tap("Next Page").Tap("Confirm").Tap("Confirm").Tap("Confirm");
        album.Take("setup-accessibility", game.Tap("I am left-handed").Wait(0.5f));
        game.Tap("Confirm");

        AgeGatePopupUI.ShowPopup();
        album.Take("age-gate", game.Settle());
    }

    /// <summary>
    /// Goes through an account's life, from the login screen to the last question before deletion.
    /// It ends with the settings still open, where Friends looks for its first button.
    /// </summary>
    static void Accounts(Album album, TestGame game)
    {
        album.Take("login", game.Tap("Settings").Tap("Account"));
        album.Take("forgot-password", game.Tap("Reset Password"));
        game.Tap("Close").Tap("Create an Account").FillInNewAccount("new@example.org", "a good secret", "abcd-1234");
        // Taken between filling in the form and sending it, so the typed values are in the
        // picture.
        album.Take("account-creation", game);
        // Creation goes through the service, so the taps wait for each answer's text and not for a
        // fixed time.
        game.Tap("Create Account").WaitFor("Success!").Tap("Close").WaitFor("New Friend Coins!");
        album.Take("new-coins", game.Settle());
        album.Take("rewards", game.Tap("Choose a Reward"));
        album.Take("redeem", game.Tap("Pouch of Beads"));
        album.Take("logged-in", game.Tap("Close").Tap("Close"));
        album.Take("change-password", game.Tap("Change Password"));
        // The word has to be typed before Delete Forever is tapped on the next line.
        album.Take("delete-account", game.Tap("Close").Tap("Delete Account").Enter("Type delete", "delete"));
        album.Take("confirm-login", game.SkipTo("10:30").Tap("Delete Forever").WaitFor("really you").Settle());
        // Cancel keeps the account, which Friends needs for its referral code.
        game.Tap("Cancel").Tap("Close").Tap("Close");
    }

    static void Friends(Album album, TestGame game)
    {
        album.Take("pet-settings", game.Tap("Get My Code").WaitFor("Your Referral Code").Settle());
        album.Take("how-it-works", game.Tap("How It Works"));
        album.Take("notifications", game.Tap("Close").Tap("Notifications"));
        album.Take("terms", game.Tap("Close").Tap("Terms of Service"));
        // The first Close leaves the terms and the second the settings, which uncovers the Bag
        // button.
        album.Take("shop", game.Tap("Close").Tap("Close").Tap("Bag").Tap("Shop").Tap("Items").Wait(0.5f));
        game.Tap("Close");
    }

    static void Prompts(Album album, TestGame game)
    {
        Popup.Fetch<ReviewSolicitorPopup>(ReviewSolicitorPopup.POPUP_NAME).Show();
        album.Take("review", game.Settle());
        // The report is filled in for the picture only; the Close and Yes below leave it.
        game.Tap("Not really").Tap("Yes").Enter("Tell us as much as you like", "The kite got stuck in a cloud.");
        album.Take("issue-report", game);
        game.Tap("Close").Tap("Yes");

        EmailSolicitorPopupUI.Show(null);
        album.Take("newsletter", game.Settle());

        // Restarting clears the popups and returns to the title, whose settings are a different
        // shot from those on the pet screen. Reach brings the lower entries into view.
        game.Restart().FinishRequests().ToTitle().Tap("Settings").Reach("Privacy Policy");
        album.Take("title-settings", game.Settle());

        // Set before the restart, so that the game starts up with it.
        game.Settings["StoreAddress"] = "https://example.org/yelvo";
        game.Restart().FinishRequests().Play();
        Popup.Fetch<ReviewSolicitorPopup>(ReviewSolicitorPopup.POPUP_NAME).Show();
        album.Take("review-store", game.Settle().Tap("I am!").Settle());
    }
}

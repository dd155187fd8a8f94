using Yelvo.Core.Saving;
using Yelvo.Harness.StandIn;
using Yelvo.Pet.Settings;
using Yelvo.Platform.Device;

namespace Yelvo.Tools.Screens;

/// <summary>From the logo to the first visit, by way of the settings.</summary>
sealed class TitleTour : IScreenTour
{
    public string Area => "title";

    public void Run(Album album)
    {
        // The code set here is the one typed into Secrets below, so the two must be changed
        // together.
        using var game = new TestGame { Settings = { ["PunCode"] = "groan" } }.Boot();
        album.Take("logo", game.Wait(2.5f));
        album.Take("title", game.ToTitle().Wait(2));
        album.Take("settings", game.Tap("Settings"));
        album.Take("secrets", game.Tap("Secrets").Type("groan").Tap("Submit").Wait(0.5f));
        game.Tap("Close").Wait(4);

        album.Take("wake-time", game.Tap("Edit Times"));
        album.Take("bed-time", game.Tap("NEXT").Wait(1));
        album.Take("play-time", game.Tap("NEXT").Wait(1));
        game.Tap("SAVE");

        // The choice must be in place before Restore Data asks for a file. It points at the game's
        // own save, so no separate backup is needed.
        game.Device.FileChoice = FileChoice.Of(SaveDataManager.SAVE_PATH);
        album.Take("restore-comparison", game.Tap("Restore Data").Tap("Continue").WaitFor("Are you sure?").Settle());
        // Declining leaves the current save in use for the steps that follow.
        game.Tap("No").Tap("Close");

        TimePopupUI.ShowPopup(isInitialTimeSettings: true);
        album.Take("first-times", game.Settle());
        game.Tap("NEXT").Tap("NEXT").Tap("SAVE");

        album.Take("intro", game.Play().WaitFor("This is Yelvo!").Settle());
        // Skipping the tutorial takes two confirmations before the game moves on to the times.
        game.Tap("Hello, Yelvo!").Tap("Skip the tutorial").Tap("I'm very sure").Tap("OKAY");
        game.Tap("NEXT").Wait(1).Tap("NEXT").Wait(1).Tap("SAVE").Play().Tap("Got it");

        game.Tap("Settings").Tap("Sound, Day and Backups");
        album.Take("pet-screen-settings", game.Settle());

        using var database = new StandInService();
        // The banner and the address are both set before the restart, which is when the game asks
        // for them.
        database.ServeBanner("Kite season has come to the grove!", Sprite.Named("settings/playtime").EncodePng(2));
        game.Settings["DatabaseAddress"] = database.Address;
        album.Take("banner", game.Restart().FinishBackgroundWork().ToTitle().Wait(1));
    }
}

/*
 * Photographs the developer tools of a game marked as a development build before play begins. The
 * returning player's save is given known bond, aura and bead figures first. The tour opens the
 * tabs by tapping, goes further into Pet and App, and ends with two debug popups.
 */
using Yelvo.DevTools;

namespace Yelvo.Tools.Screens;

/// <summary>What developers and staff see.</summary>
sealed class DevToolsTour : IScreenTour
{
    public string Area => "devtools";

    public void Run(Album album)
    {
        using var game = new TestGame { IsDevelopmentBuild = true };
        game.AsReturningPlayer(arrange: save =>
            (save.PetData.Bond, save.PlayerData.Aura, save.PlayerData.Beads) = (72, 30, 850));
        album.Take("pet-screen", game.Play().Wait(3));
        game.Tap("Developer Tools");
        foreach (var tab in new[] { "Pet", "Player", "World", "App", "Log" })
            album.Take(tab.ToLowerInvariant(), game.Tap(tab).Wait(0.5f));
        game.Tap("Pet").Reach("Reset Wardrobe");
        album.Take("looks", game.Wait(0.5f));
        game.Tap("App").Tap("Friend code").Type("FERN42").Tap("Code Exists?").Reach("Cash In");
        album.Take("referrals", game.Wait(0.5f));

        // Opened by a direct call, not a tap; nothing has to follow its closing, so no callback is
        // given.
        PlayerDebugReadout.ShowPopup(onComplete: null);
        album.Take("player-readout", game.Settle());
        NotificationDebugScreen.Show(onComplete: null);
        album.Take("notifications", game.Settle());
    }
}

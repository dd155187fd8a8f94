/*
 * Photographs the shop, a trip and its rewards, the collection and the places to travel to. All
 * parts share one game whose progress builds up: Shop buys things, Trip moves the clock on, and
 * Places unlocks location after location. The full shop is therefore taken last, once all that has
 * happened. Each part finishes by closing what it opened, because the next starts from a button on
 * the pet screen.
 */
using Yelvo.Core.Stats;
using Yelvo.World.Exploration;
using Yelvo.World.Glints;
using Yelvo.World.Locations;

namespace Yelvo.Tools.Screens;

/// <summary>The shop, a trip, glints, the collection, the map and every place.</summary>
sealed class WorldTour : IScreenTour
{
    public string Area => "world";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen();
        // Enough to pay for the purchases in Shop, whatever the starting save holds.
        PlayerStatsManager.Stats.Beads = 3000;
        Shop(album, game);
        Trip(album, game);
        Collection(album, game);
        Places(album, game);
        album.Take("shop-full", game.Tap("Bag").Tap("Shop").Scroll(Stage.Size / 2, notches: 30).Wait(1));
    }

    static void Shop(Album album, TestGame game)
    {
        album.Take("shop-foods", game.Tap("Bag").Tap("Shop"));
        // More is tapped twice, so the amount shown is above the starting one.
        album.Take("shop-amount", game.Tap("Honey Bun").Tap("More").Tap("More"));
        album.Take("shop-confirm", game.Tap("Buy"));
        album.Take("shop-stones", game.Tap("Purchase").Tap("Items").Wait(1));
        album.Take("shop-puzzles", game.Tap("Puzzles").Wait(1));
        album.Take("shop-compass", game.Tap("Rarities").Tap("Seaglass Compass"));
        // Buys the compass just shown, then goes as far as the map's confirmation; the purchase
        // itself is on the next line.
        game.Tap("Buy").Tap("Purchase").Tap("Root-Stained Map").Tap("Buy");
        album.Take("shop-rarities", game.Tap("Purchase"));
        game.Tap("Close");
    }

    /// <summary>
    /// Sends the pet out, moves the clock on to bring him back, and pages through the results.
    /// </summary>
    static void Trip(Album album, TestGame game)
    {
        album.Take("trip-lengths", game.Tap("Explore").Tap("45 min").Wait(1));
        album.Take("place-info", game.Tap("About this place"));
        // The 45 minute choice was only for the pictures; the trip that sets off is the 90 minute
        // one.
        album.Take("trip-confirm", game.Tap("Close").Tap("90 min").Tap("Explore"));
        album.Take("trip-away", game.Tap("Set Off").Wait(8));
        // Must be queued before the return, so that its page is among the results.
        ExplorationPlanner.DebugSetBurnJournalUnlockQueued(true);
        // Jumps the game's clock forward, so the trip ends without the wait.
        album.Take("trip-return", game.SkipTo("12:00").Wait(2));
        // Goes straight to the rarity page; the burn journal's page follows it.
        game.Find<SnapPager>().GoToPage(3);
        album.Take("trip-rarity", game.Wait(1));
        game.Find<SnapPager>().NextPage();
        album.Take("trip-burn-journal", game.Wait(1));
        game.Tap("Welcome home").Wait(5);

        // Glints are spawned on demand, so the shot does not hang on when they would appear by
        // themselves.
        SparkleSpawner.DebugSpawnGlints(4);
        album.Take("glints", game.Wait(2));
        album.Take("glint-reward", game.Tap("Glint"));
        game.Tap("Thank you");
    }

    static void Collection(Album album, TestGame game)
    {
        // The score is raised before the collection opens, so the screen is built with the
        // progress in it.
        LocationManager.Instance.IncrementCollectionScore(LocationIndex.Grove, 600);
        album.Take("collection", game.Tap("Bag").Tap("Collection"));
        album.Take("collection-tray", game.Tap("Natural Wonders"));
        album.Take("collectible", game.Tap("Wishing Dandelion"));
        // The first Close leaves the collectible and the second the tray, back to the collection.
        album.Take("collection-five", game.Tap("Close").Tap("Close").Tap("Delicacies"));
        album.Take("collection-season", game.Tap("Close").Tap("Spooky").Wait(1));
        game.Tap("Close");
    }

    static void Places(Album album, TestGame game)
    {
        album.Take("travel", game.Tap("Bag").Tap("Travel"));
        game.Tap("Close");
        // Leaves out the catalogue's first entry and visits the others in turn.
        foreach (var place in LocationLoadData.Catalogue.Skip(1))
        {
            // A place must be unlocked before it can be chosen on the travel screen.
            LocationManager.Instance.UnlockLocation(place.LocationIndex);
            game.Tap("Bag").Tap("Travel").Tap(place.Name).Tap("Confirm");
            // Named after the last part of the backdrop's path: scenery/grove would give grove.
            album.Take(Path.GetFileName(place.Scenery.Backdrop.Name), game.Wait(3));
        }
    }
}

/*
 * Walks through the game's screens and minigames by tapping labels, handing each opening and each
 * stretch of play to two callbacks, which decide how it is measured. Walk drives it all: Follow
 * taps along a route, Glance shows a popup directly, and both go through Watch, which waits for
 * the screen to be complete and notes the popups it finds open. Prepare must have run on the game
 * first, since the routes lead to things that it unlocks.
 */
using Yelvo.Composition;
using Yelvo.DevTools;
using Yelvo.Guidance.Story;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.RockStacking;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Pantry;
using Yelvo.SelfCare.Jokes;
using Yelvo.Tools.LongRuns;
using Yelvo.World.Gallery;
using Yelvo.World.Locations;

namespace Yelvo.Tools.Bench;

/// <summary>
/// One round of every screen and game, from the pet screen and back. Nothing is bought, written or won on the way, so
/// each round is like the last.
/// </summary>
/// <param name="open">Runs the action that opens the screen of that name.</param>
/// <param name="play">Runs some seconds of play in that minigame.</param>
sealed class Round(TestGame game, TimedWindow window, Action<string, Action> open, Action<MinigameIndex, Action> play)
{
    const float PlayTime = 4;

    /// <summary>
    /// Each row is tapped from left to right, starting at the pet screen. Every tap is an opening
    /// of its own, "Back" and "Close" included.
    /// </summary>
    static readonly string[][] Routes =
    [
        ["Eat", "Pantry"],
        ["Bond", "About Bond", "Bond Level"],
        ["Aura", "About Aura"],
        ["Shortcuts"],
        ["Settings", "Notifications"],
        ["Guide", "FAQ and Help"],
        ["Yelvo", "Outings"],
        ["Yelvo", "Colours"],
        ["Yelvo", "Spa", "Wings Pattern", "Outfits"],
        ["Amulet", "Goals List", "Get Outside", "Assign"],
        ["Self-care", "Journal", "Open", "Past Entries", "Back", "New Entry"],
        ["Self-care", "Journal", "Next Journal", "Open", "New Entry"],
        ["Self-care", "Journal", "Next Journal", "Next Journal", "Open", "New Entry"],
        ["Self-care", "Journal", "Previous Journal", "Open", "Write a Page"],
        ["Self-care", "Meditate", "Special", "Take Your Time"],
        ["Self-care", "Meditate", "Special", "Deep Relaxation", "GuidedStone-3Min", "Begin"],
        ["Bag", "Shop", "Honey Bun", "Close", "Items", "Puzzles", "Rarities", "Seaglass Compass"],
        ["Bag", "Collection", "Natural Wonders"],
        ["Bag", "Gallery", "Quiet Places", "Koi Pond"],
        ["Explore", "About this place", "Close", "45 min", "Explore"],
        ["Play", "Quick Bonk", "Close", "Quick Echo"],
    ];

    // The debug screen is closed to players.
    readonly HashSet<string> seen = [DebugScreenUI.POPUP_NAME];

    /// <summary>Unlocks what a round goes to see.</summary>
    public static void Prepare(TestGame game)
    {
        game.Save.BurnJournalUnlocked = true;
        // Entries from a forty-day save give the journal's past pages something to show.
        game.Save.GratitudeJournal.AddRange(LongPlayed.Save(days: 40).GratitudeJournal);
        game.Find<Pantry>().SetStartingFoods();
        GalleryListingData.Instance.PurchaseAll(true);
        GalleryListingData.Instance.CompleteAll(true);
        foreach (var place in LocationLoadData.Catalogue)
            LocationManager.Instance.UnlockLocation(place.LocationIndex);
    }

    /// <summary>
    /// The popup catalogue must come last, because it shows only what the earlier steps haven't.
    /// Its filter is evaluated as the loop goes, so a popup that came up during one glance is also
    /// skipped later in the same loop.
    /// </summary>
    public void Walk()
    {
        foreach (var route in Routes)
            Follow(route).GoHome();

        // The first place comes last, so that the round ends where it began.
        foreach (var place in LocationLoadData.Catalogue.Reverse())
            Follow("Bag", "Travel", place.Name, "Confirm").Watch(place.Name, () => game.Wait(2)).GoHome();

        PlayMinigames();
        Glance("Joke", () => game.Find<MurraysJokesShower>().ShowJokeAtIndex(0));
        Glance("Story", () => StoryModePopup.Open("Chapter One", openedFromGallery: true));
        Glance("Bond level", () => BondLevelIncreasedPopup.PopAndShowIncreaseTo(3));
        Glance("Aura level", () => AuraLevelIncreasedPopup.PopAndShowIncreaseTo(5));

        // What only an account, a date or a rare event would bring up is shown as it comes from the catalogue.
        foreach (var name in PopupCatalog.Entries.Select(entry => entry.Name).Where(name => !seen.Contains(name)))
            Glance(name, () => Popup.Fetch<Popup>(name).Show());
    }

    void PlayMinigames()
    {
        // Starting the round is watched as an opening; only the action given to Play reaches the
        // play callback.
        Enter(MinigameIndex.DedavoZeza).Watch("Bonk round", () => game.StartRound().Wait(4));
        Play(MinigameIndex.DedavoZeza, () => game.Bonk(PlayTime, gerbilopesToo: true));

        Enter(MinigameIndex.MemoryGame).Watch("Echo round", () => game.StartRound(difficulty: 4));
        Play(MinigameIndex.MemoryGame, () => game.EchoPhrases(2));

        Enter(MinigameIndex.ZezeruDozore)
            .Watch("Puzzle round", () => game.StartPuzzle(ParlorGameMode.SwappingTA, ParlorDifficulty.Expert));
        Play(MinigameIndex.ZezeruDozore, () => game.SwapHome(tiles: 12).Wait(PlayTime / 2));

        Enter(MinigameIndex.ZivededIzaded).Watch("Cairn round", () => game.StartCairn(CairnsGameMode.Goalless));
        // Stacked outside both callbacks, so laying these stones is not part of any measured
        // opening or play.
        game.Stack("Slab", "Loaf Stone", "Slab", "Block");
        Play(MinigameIndex.ZivededIzaded, () => game.Stack("River Stone", "Pebble").Wait(1));

        // This game is entered by its own labels, not through Enter, as its way in has other
        // steps.
        Follow("Play", "Test Flight", "Yes", "Continue", "Start");
        Play(MinigameIndex.VidodiZuz, () => game.FlyAfterBeads(PlayTime));
    }

    /// <summary>
    /// The enum's value is used as an index, so the list of minigames must keep the enum's order.
    /// </summary>
    Round Enter(MinigameIndex minigame) =>
        Follow("Play", MinigamesManager.Minigames[(int)minigame].Name, "Let's play", "Continue");

    void Play(MinigameIndex minigame, Action playing)
    {
        play(minigame, playing);
        GoHome();
    }

    /// <summary>
    /// Names each opening by the path so far: "Yelvo" and "Outings" are reported as "Yelvo" and
    /// "Yelvo&gt;Outings". The lambda captures the loop's variable, so the open callback has to run
    /// its action before it returns; run later, it would tap the wrong label or index past the end.
    /// </summary>
    Round Follow(params string[] taps)
    {
        for (var i = 0; i < taps.Length; i++)
            Watch(string.Join('>', taps[..(i + 1)]), () => game.Tap(taps[i]));
        return this;
    }

    void Glance(string name, Action show)
    {
        // Copied into a list, because the overlay's own children change once the popup is shown.
        // The difference afterwards tells which popups this glance added, and only those are
        // destroyed.
        var before = Stage.Current.Overlay.Children.ToList();
        Watch(name, () => game.Deliver(show));
        foreach (var added in Stage.Current.Overlay.Children.Except(before).Where(node => node is Popup).ToList())
            added.Destroy();
        game.Step();
    }

    /// <summary>
    /// Settling, waiting for pictures and the last step happen inside the callback, so they belong
    /// to the opening being measured.
    /// </summary>
    Round Watch(string name, Action opening)
    {
        open(name, () =>
        {
            opening();
            game.Settle();
            window.AwaitPictures();
            game.Step();
        });
        // Read after the callback, while the popups that the opening brought up are still there.
        seen.UnionWith(game.OpenPopups.Select(popup => popup.Name));
        return this;
    }

    /// <summary>
    /// Refills energy and clears messages so that neither carries over to the next route. The
    /// random source is made anew with the same seed, so each walk home draws the same sequence.
    /// </summary>
    void GoHome()
    {
        window.Hurry(() => game.FindWayHome(new Random(1)));
        game.Pet.Energy.FillEnergy();
        game.Messages.Clear();
    }
}

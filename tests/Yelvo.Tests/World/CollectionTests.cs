/*
 * Checks the collection: what its screen shows, what is kept in the save and how a find is
 * announced. Tests either raise a location's score or arrange the save before the game loads it,
 * then look at the screen and at `CollectibleData`. The ID 9999 stands for a collectible that the
 * catalogue doesn't have.
 */
using Yelvo.Core.Events;
using Yelvo.Pet.Items;
using Yelvo.World.Collection;
using Yelvo.World.Locations;
using Yelvo.World.Rewards;
using static Yelvo.Tests.World.WorldSteps;

namespace Yelvo.Tests.World;

public class CollectionTests
{
    const int Clover = 141;

    [Fact]
    public void A_locked_collectible_teases_and_a_found_one_tells_its_story_and_is_new_no_longer()
    {
        using var game = WithBeads(0);
        // A score of 100 is enough for the clover but not for the nest, which gives one found and
        // one locked collectible in the same section.
        Places.IncrementCollectionScore(LocationIndex.Grove, 100);

        game.Open("Collection").Tap("Natural Wonders");
        Assert.True(game.Shows("Fenwa Grove Natural Wonders"));
        // Tapping a locked one gives only the teasing line. Its details must stay closed.
        game.Tap("Robin's Nest").WaitFor("What could it be...?");
        Assert.False(game.Has<ItemInfoPopup>());

        Assert.True(game.Tap("Four-Leaf Clover").Shows("one in every ten thousand"));
        game.Restart().Play();
        // Looking at the clover clears its mark as new, and the restart shows that this was saved
        // along with the find.
        Assert.True(game.Save.CollectibleData.DataDict[Clover] is { Unlocked: true, NewlyUnlocked: false });
        Assert.False(game.Save.newIndicatorStates["CollectibleButton_Four-Leaf Clover"]);
        // The section's own mark has to go out too, once the only new find in it has been seen.
        Assert.False(game.Save.newIndicatorStates["CollectibleSection_NaturalWonders_Village_Original"]);
    }

    [Fact]
    public void In_a_season_it_opens_on_that_seasons_delicacies_alone()
    {
        // The variant is put into the save, so the game already loads in the spooky season.
        using var game = TestGame.OnPetScreen(arrange: save =>
            save.Locations.PreviousLocationVariant = LocationVariant.Spooky);

        Assert.True(game.Open("Collection").Shows("Spooky Grove Collections"));
        Assert.False(game.CanTap("Artifacts"));
        game.Tap("Delicacies");
        // The pie belongs to the season and the apple to the usual delicacies, so together they
        // show that the list is narrowed and not just added to.
        Assert.Equal((true, false), (game.CanTap("Pumpkin Pie"), game.CanTap("Orchard Apple")));
    }

    [Fact]
    public void Loading_keeps_progress_and_drops_what_has_left_the_catalogue()
    {
        using var game = TestGame.OnPetScreen(arrange: save =>
            save.CollectibleData.DataDict = new() { [Clover] = new() { Unlocked = true }, [9999] = new() });

        Assert.True(IsFound(Clover));
        // The saved data ends up with exactly the catalogue's IDs: 9999 is dropped and those
        // missing from the save are added. Both sides are sorted because the order in the
        // dictionary doesn't matter.
        Assert.Equal(
            CollectionDatabase.Instance.Collectibles.Select(each => each.ID).Order(),
            game.Save.CollectibleData.DataDict.Keys.Order());
    }

    [Fact]
    public void An_item_linked_to_a_collectible_that_is_not_in_the_catalogue_is_found_without_unlocking_anything()
    {
        using var game = TestGame.OnPetScreen();
        game.ExpectError("No collectible with ID 9999");
        var unlocked = 0;
        CollectionManager.CollectibleUnlocked += _ => unlocked++;
        var apple = InventoryManager.Instance.GetItemByID("apple")!;
        // `with` makes a changed copy of the apple's data, so the catalogue's own apple keeps its
        // link.
        var linked = new InventoryItem(apple.Data with { Collectible = 9999 }, new() { ItemID = "apple" });

        FenwaVillageEventSystem.Notify_ItemDiscovered(linked);

        // The find must end in a logged error and not in an unlock event, which would announce
        // something that has no entry.
        Assert.Equal(0, unlocked);
        Assert.True(game.HasLogged("No collectible with ID 9999"));
    }

    [Fact]
    public void A_reward_tile_words_its_find_and_opens_more_about_it()
    {
        using var game = WithBeads(0);
        // One tile is formatted three times over, so each use also shows that nothing is left from
        // the one before.
        var tile = game.Add(new RewardUI());

        tile.FormatForCollectible(CollectionDatabase.Instance[121]);
        Assert.True(game.Step().Shows("Wow! Yelvo found a Rarity!") && game.Tap("Reward").Shows("It leaks a little"));

        tile.FormatForLocation(Places.GetDataForLocation(LocationIndex.Canyon, LocationVariant.Original));
        Assert.True(game.Tap("Close").Shows("Wow! Yelvo discovered Ember Canyon!"));
        Assert.True(game.Tap("Reward").Shows("Red stone"));

        tile.FormatForStoryChapter();
        // A story chapter has nothing more to tell. The location's popup is closed first, so any
        // popup found here would have come from this tap.
        Assert.False(game.Tap("Close").Tap("Reward").Has<Popup>());
    }
}

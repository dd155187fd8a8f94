/*
 * Tests the food bar, the pantry shelves and the inventory behind them, from tapping and dragging
 * down to saved data. Food fetches an item by id so that tests can change stock directly, while
 * Bar, BySlot and Shelves read back what the interface shows. The TestGame is shared by a test's
 * helpers and, in one test, restarted to check what was saved.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Core.Widgets;
using Yelvo.Pet.Items;
using Yelvo.Pet.Pantry;
using Yelvo.Pet.Screen;
using Yelvo.Theme;
using Yelvo.World.Collection;

namespace Yelvo.Tests.Pet.Pantry;

public sealed class PantryTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();

    /// <summary>
    /// Throws if a slot in the tree has no item, so it suits tests whose bar holds filled slots.
    /// </summary>
    IEnumerable<string> Bar => game.All<FoodMenuItem>().Select(slot => slot.Item!.Data.ItemID);

    /// <summary>What the bar's slots 0 to 3 show.</summary>
    IEnumerable<string?> BySlot =>
        game.Find<PantryUI>().Slots.Select(slot => slot.Active ? slot.Item!.Data.ItemID : null);

    /// <summary>The cells on the shelves, and those of them that hold a food.</summary>
    (int Cells, int Foods) Shelves
    {
        get
        {
            // Padding cells that complete a row are active too and count as cells, but they show
            // no food picture.
            var cells = game.Find<PantryUI>().Descendants<PantryListButton>().Where(cell => cell.Active).ToList();
            return (cells.Count, cells.Count(cell => cell.Descendants<Image>().Any(IsShelvedFood)));

            static bool IsShelvedFood(Image image) =>
                image.IsActiveInTree && image.Name.StartsWith("Shelved", StringComparison.Ordinal);
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Starred_foods_fill_the_bar_from_slot_2_then_0_and_the_shelves_hold_whole_rows_of_four()
    {
        foreach (var food in (string[])["apple", "carrot", "blueberries", "cheese", "peach"])
            Food(food).IncrementCount(1);

        game.Tap("Eat").Tap("Pantry").Wait(0.5f).Tap("Shelved Canyon Peach").Tap("Shelved Alpine Cheese");
        // Peach was starred first and cheese second; cheese sits in slot 2 and peach in slot 0,
        // and foods without a star fill 1 and 3.
        Assert.Equal(["peach", "apple", "cheese", "carrot"], BySlot);
        // Five foods need two rows of four, so there are eight cells.
        Assert.Equal((8, 5), Shelves);

        // Taking 3 from a stock of 1 stops at 0, and the total ever collected stays 1.
        Food("cheese").DecrementCount(3);
        Assert.Equal((0, 1), (Food("cheese").Amount, Food("cheese").TotalCollected));

        game.Restart().Play().Tap("Eat");
        // With the cheese used up, peach moves to slot 2. The star on the cheese is kept in the
        // save all the same.
        Assert.Equal(["apple", "carrot", "peach", "blueberries"], BySlot);
        Assert.Equal(["peach", "cheese"], game.Save.FavoritedFoods);

        // The full name is needed, because inside this namespace Pantry alone means the namespace
        // and not the class.
        game.Find<Yelvo.Pet.Pantry.Pantry>().DebugClearPantry();
        Assert.Equal([null, null, null, null], BySlot);
        Assert.Equal((0, 0), Shelves);
    }

    [Fact]
    public void A_button_set_up_for_an_item_or_a_find_wears_its_icon_and_tells_about_it()
    {
        var (apple, find) = (Food("apple").Data, CollectionDatabase.Instance.Collectibles[^1]);
        var row = Stage.Current.Overlay.Add(Ui.Row([]));
        ItemInfoSpawner.SetupCollectibleButton(row.Add(Button()), apple);
        // This variant is handed the function that makes a button and the row to put it in, where
        // the call above takes a finished button.
        ItemInfoSpawner.SetupCollectibleButtonClone(Button, row, find);
        Assert.Equal([apple.Icon, find.Icon], row.Descendants<Image>().Select(picture => picture.Sprite));

        game.Step().Tap(row.Children[0]).WaitFor(apple.Description).Tap("Close");
        game.Tap(row.Children[1]).WaitFor(find.Description);

        static ButtonWrapper Button() => Ui.Tappable(Ui.Picture());
    }

    [Fact]
    public void A_food_dropped_on_yelvo_is_eaten_and_one_dropped_beside_him_is_kept()
    {
        Food("apple").IncrementCount(1);
        Food("carrot").IncrementCount(2);
        var slot = game.Tap("Eat").Reach("Orchard Apple");

        game.Drag(slot.CanvasPosition, new Vector2(30, 300)).Wait(1);
        // A miss must leave the stock alone: the single apple would vanish from the bar if it had
        // been used.
        Assert.Equal(["apple", "carrot"], Bar);

        game.Drag(slot.CanvasPosition, game.Find<PetFigure>().TouchArea.CanvasBounds.Center).Wait(1);
        Assert.Equal(["carrot"], Bar);
        // Just the dragged food is used up, so both carrots remain.
        Assert.Equal(2, Food("carrot").Amount);
    }

    [Fact]
    public void A_new_intro_replaces_whatever_was_held_with_the_starred_starting_foods()
    {
        Food("cheese").IncrementCount(5);
        // Raises the intro's event directly, so the tutorial need not be played. It has to come
        // after the cheese is added, to show that old stock is cleared.
        FenwaVillageEventSystem.Notify_IntroTutorialInitialized();

        game.Tap("Eat");
        Assert.Equal(["strawberries", "honey-bun", "apple", "fortune-cookie"], BySlot);
        Assert.False(Food("cheese").Discovered);
        Assert.All(game.All<FoodMenuItem>(), slot => Assert.True(slot.FoodValue > 10));
    }

    [Fact]
    public void A_restored_save_brings_its_own_items_and_favourites_and_drops_the_unknown()
    {
        // The nine apples belong to the state being replaced, so none may survive into the
        // restored one.
        Food("apple").IncrementCount(9);
        var restored = new SaveDataState { FavoritedFoods = ["retired", "peach"] };
        restored.PlayerInventory.ItemDict["peach"] = new() { ItemID = "peach", Amount = 2, Discovered = true };
        // The unknown id is put among both items and favourites, and each list has to drop it
        // without losing the peach.
        restored.PlayerInventory.ItemDict["retired"] = new() { ItemID = "retired", Amount = 1, Discovered = true };

        SaveDataManager.OverwriteSave(restored);
        SaveDataManager.SaveDataToDisk();

        var saved = game.Save.PlayerInventory.ItemDict;
        // The apple keeps an entry with amount 0, while the unknown item loses its entry
        // altogether.
        Assert.Equal((0, 2, false), (saved["apple"].Amount, saved["peach"].Amount, saved.ContainsKey("retired")));
        Assert.Equal(["peach"], game.Save.FavoritedFoods);
    }

    [Fact]
    public void An_item_is_discovered_once()
    {
        var discoveries = 0;
        FenwaVillageEventSystem.ItemDiscovered += _ => discoveries++;
        Food("peach").IncrementCount(0);
        Food("peach").IncrementCount(2);

        // Two calls, one of them adding nothing, make a single discovery between them.
        Assert.Equal((1, Clock.Current.Now), (discoveries, Food("peach").UserData.DateDiscovered));
        // Other items exist in the catalogue, but those not yet discovered are left out even with
        // hasAny false.
        Assert.Equal([Food("peach")], InventoryManager.Instance.GetItems(hasAny: false));
    }

    [Fact]
    public void The_catalogue_has_unique_ids_and_three_foods_for_each_of_the_seven_places()
    {
        ItemDictionary.Instance.CheckIDs();
        var places = ItemDictionary.Instance.Items.CountBy(item => (item.Region, item.RegionVariant));

        // A place is a region together with its variant. Those with one or two items are not
        // counted, so exactly seven must reach three.
        Assert.Equal(7, places.Count(place => place.Value >= 3));
    }

    static InventoryItem Food(string id) => InventoryManager.Instance.GetItemByID(id)!;
}

/*
 * Photographs the pantry in four states: emptied, stocked with a food in mid-drag, with its
 * shelves open, and with an item's popup showing. Run drives one game through all of them, so each
 * shot starts from what the one before left behind.
 */
using Yelvo.Pet.Items;
using Yelvo.Pet.Pantry;

namespace Yelvo.Tools.Screens;

sealed class PantryTour : IScreenTour
{
    public string Area => "pantry";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen();
        var pantry = game.Find<Pantry>();
        pantry.DebugClearPantry();
        album.Take("empty", game.Tap("Eat"));

        pantry.SetStartingFoods();
        // Places 0 to 5 add 1, 2, 3, 0, 1 and 2, so the shelves show differing counts.
        foreach (var (place, food) in InventoryManager.Instance.GetItems(discovered: false).Take(6).Index())
            food.IncrementCount((place + 1) % 4);
        var apple = game.Reach("Orchard Apple").CanvasPosition;
        // The food stays held for this shot; the Release below must come before the next tap.
        album.Take("food-bar", game.Drag(apple, new Vector2(130, 480), release: false));
        album.Take("shelves", game.Release().Wait(1).Tap("Pantry").Wait(1));

        ItemInfoSpawner.Pop(ItemDictionary.Instance["ghost-meringue"]);
        album.Take("item", game.Settle().Wait(1));
    }
}

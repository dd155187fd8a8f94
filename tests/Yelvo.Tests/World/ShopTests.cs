/*
 * Checks buying from the bead shop: amounts and prices, refusals, double clicks, and which offers
 * appear and in what order. Many tests open a purchase popup directly for one offer, then tap
 * through the amount and confirmation dialogs; the rest use the shop screen or the offer objects
 * themselves. Results are read from the beads, the inventory and the unlocked places, so a dialog
 * that merely looks right is not enough.
 */
using Yelvo.Core.Stats;
using Yelvo.Pet.Items;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Locations;
using static Yelvo.Tests.World.WorldSteps;

namespace Yelvo.Tests.World;

public class ShopTests
{
    /// <summary>
    /// Looked up anew on each use, so after a restart it gives the item of the inventory that is
    /// then current.
    /// </summary>
    static InventoryItem Peach => InventoryManager.Instance!.GetItemByID("peach")!;

    [Fact]
    public void The_amount_stops_at_what_the_player_can_afford()
    {
        using var game = WithBeads(10);
        MultiPurchasePopup.ShowPopupFor(new ItemPurchase("peach", beads: 3));

        // The dialog starts at one, so four taps would ask for five. Ten beads at 3 apiece pay for
        // three, which leaves 1.
        game.Tap("More").Tap("More").Tap("More").Tap("More").Tap("Buy");
        Assert.True(game.Shows("Purchase 3x Canyon Peach for 9"));
        game.Tap("Purchase");

        Assert.Equal((1, 3, true), (Beads, Peach.Amount, IsFound(Peach.Data.Collectible!.Value)));
    }

    [Fact]
    public void A_purchase_outlasts_a_crash_at_the_end_of_its_frame()
    {
        using var game = WithBeads(10);
        MultiPurchasePopup.ShowPopupFor(new ItemPurchase("peach", beads: 3));
        game.Tap("More").Tap("Buy").Tap("Purchase");

        // The purchase must be on disk after a single frame: two peaches for 6 beads leave 4.
        game.Step().Restart(kill: true).Play();

        Assert.Equal((4, 2), (game.Save.PlayerData.Beads, Peach.Amount));
    }

    [Fact]
    public void Buying_none_discovers_nothing()
    {
        using var game = WithBeads(10);
        MultiPurchasePopup.ShowPopupFor(new ItemPurchase("peach", beads: 3));

        // Two taps bring the amount from one down to zero, and the dialog can still be confirmed.
        game.Tap("Fewer").Tap("Fewer").Tap("Buy").Tap("Purchase");

        Assert.Equal((10, false, false), (Beads, Peach.Discovered, IsFound(Peach.Data.Collectible!.Value)));
    }

    [Fact]
    public void Only_the_dialog_on_top_shows_its_way_out()
    {
        using var game = WithBeads(10);
        MultiPurchasePopup.ShowPopupFor(new ItemPurchase("peach", beads: 3));
        // Both dialogs have a button called Close, so the lower one is kept by reference; a search
        // by name after the next step could find the other.
        var amountDialogsClose = game.Reach("Close");

        game.Tap("Buy").Wait(0.5f);
        Assert.False(TestEngine.IsDrawn(amountDialogsClose));
        Assert.True(game.CanTap("Close"));

        game.Tap("Cancel").Wait(0.5f);
        Assert.True(TestEngine.IsDrawn(amountDialogsClose) && game.CanTap("Close"));
    }

    [Fact]
    public void A_double_click_pays_once_and_a_sold_out_offer_cannot_be_bought_again()
    {
        using var game = WithBeads(3000).Open("Shop").Tap("Rarities").Tap("Seaglass Compass");
        var buy = game.Reach("Buy").CanvasBounds.Center;
        // The second click falls where the first one did, by then perhaps on another dialog, and
        // must neither open a second confirmation nor pay twice.
        game.Click(buy).Click(buy, clickCount: 2).Settle();
        var purchase = game.Reach("Purchase").CanvasBounds.Center;
        game.Click(purchase).Click(purchase, clickCount: 2).Settle();

        Assert.True(game.Shows("x2000"));
        Assert.False(game.Has<PurchaseConfirmPopup>());
        Assert.True(game.Tap("Seaglass Compass").Shows("Sold Out!") && !game.CanTap("Sold Out!"));
    }

    /// <summary>
    /// With 999 the refusal comes at Buy, and no confirmation follows. With 1000 the first check
    /// passes, and the beads drop to 999 while the confirmation is open, so Purchase has to check
    /// again.
    /// </summary>
    [Theory]
    [InlineData(999, 999)]
    [InlineData(1000, 999)]
    public void Too_few_beads_are_refused_whether_before_or_at_the_confirmation(int atFirst, int atConfirmation)
    {
        using var game = WithBeads(atFirst);
        var completed = false;
        BasicPurchasePopup.ShowPopupFor(ShopStock.Instance.CompassPurchases[0], showCurrentBeads: true)
            .PurchaseCompleted += () => completed = true;

        game.Tap("Buy");
        PlayerStatsManager.Stats.Beads = atConfirmation;
        if (atFirst > atConfirmation)
            game.Tap("Purchase");

        game.WaitFor("You don't have enough beads!");
        Assert.Equal((999, false, false), (Beads, completed, Places.LocationIsUnlocked(LocationIndex.Beach)));
    }

    [Fact]
    public void Offers_are_announced_as_they_appear_and_a_rare_food_only_once_it_is_found()
    {
        using var game = WithBeads(0);
        var announced = new List<string>();
        game.Find<Shop>().NewShopItem += offer => announced.Add(offer.Name);

        Places.UnlockLocation(LocationIndex.Canyon);
        // Unlocking a place is not enough for its goods to be offered; they appear once it has
        // been visited.
        Assert.Empty(announced);

        Places.SwitchLocation(LocationIndex.Canyon, LocationVariant.Original);
        game.Wait(1);
        // A superset check, because the visit may bring other offers along with these two.
        Assert.Superset(new HashSet<string> { "Prickly Pear", "Ochre Scroll" }, announced.ToHashSet());
        Assert.DoesNotContain("Canyon Peach", announced);

        Peach.IncrementCount(1);
        // Getting a first peach by other means puts it on sale, and the news comes once.
        Assert.Single(announced, "Canyon Peach");
    }

    [Fact]
    public void Rarities_list_the_burn_journals_map_then_the_maps_of_visited_places_then_the_compasses()
    {
        using var game = WithBeads(0);
        // The unlocking comes first because a locked place cannot be marked as visited.
        Places.UnlockLocation(LocationIndex.Beach);
        Places.SetHasBeenVisited(true, LocationIndex.Beach, LocationVariant.Original);
        var stock = ShopStock.Instance;

        Assert.Equal(
            [stock.BurnJournalPurchase, .. stock.TreasureMapPurchases.Take(4), .. stock.CompassPurchases],
            game.Find<Shop>().GetRarityPurchases());
    }

    [Fact]
    public void A_collectible_sold_outright_is_paid_for_once()
    {
        using var game = WithBeads(20);
        var offer = new CollectiblePurchase(CollectionDatabase.Instance[161], beads: 10);

        // The tuple is evaluated from left to right, so the beads are read after both attempts: 20
        // - 10 = 10, with the second one refused.
        Assert.Equal((true, false, 10), (offer.DoTransaction(), offer.DoTransaction(), Beads));
    }
}

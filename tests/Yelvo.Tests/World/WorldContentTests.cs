/*
 * Checks the world's data as a whole, so that a new place, collectible or offer which does not fit
 * in with the rest is noticed. The first two tests compare tables with each other: sources with
 * collectibles, scenery with assets, tuning with levels and energy. The last one plays through the
 * game in rounds, where Explore earns beads and finds in each open place and the shop loop spends
 * the beads. It ends when HasEverything holds and the shop reports that all is sold.
 */
using Yelvo.Core.Stats;
using Yelvo.Pet.Items;
using Yelvo.Platform.Audio;
using Yelvo.SelfCare.Meditation;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Gallery;
using Yelvo.World.Glints;
using Yelvo.World.Locations;
using static Yelvo.Tests.World.WorldSteps;

namespace Yelvo.Tests.World;

public class WorldContentTests
{
    static IReadOnlyList<CollectibleData> Collectibles => CollectionDatabase.Instance.Collectibles;

    [Fact]
    public void Every_collectible_has_one_source_in_its_own_region_and_room_on_its_tray()
    {
        using var game = WithBeads(0);
        (int ID, LocationIndex Place)[] sources =
        [
            .. LocationLoadData.Catalogue.SelectMany(place => place.UnlockThresholds.Select(pair => pair.UnlockObject)
                .Concat(place.WildFoodItems.Select(food => food.Collectible!.Value))
                .Select(id => (id, place.LocationIndex))),
            .. ShopStock.Instance.TreasureMapPurchases
                .Select(map => (map.CollectibleID, RegionRelations.ToLocationIndex(map.Collectible.Location))),
        ];

        // Both sides are sorted and keep duplicates, so a collectible with no source, with two
        // sources or with one in another region makes them differ.
        Assert.Equal(
            Collectibles.Select(each => (each.ID, RegionRelations.ToLocationIndex(each.Location))).Order(),
            sources.Order());
        Assert.Distinct(Collectibles.Select(each => each.Name));
        Assert.Distinct(Collectibles.Select(each => each.Icon));
        Assert.All(Collectibles, each => Assert.True(each.Icon.Exists, each.Name));
        // Counts the collectibles in each group of region, look and type, and allows two to five.
        Assert.All(
            Collectibles.CountBy(each => (each.Location, each.LocationVariant, each.Type)),
            section => Assert.InRange(section.Value, 2, 5));
    }

    [Fact]
    public void Every_place_has_its_pictures_sound_foods_and_glint_areas_and_the_tuning_agrees()
    {
        using var game = WithBeads(0);

        Assert.All(LocationLoadData.Catalogue, place =>
        {
            var (backdrop, ambience, sparkleAreas, particles) = place.Scenery;
            Sprite[] pictures = [backdrop, place.ExploreImage, place.CompassSprite, place.RegionIcon];
            Assert.All(pictures.Concat(particles.Select(d => d.Sprite)), each => Assert.True(each.Exists, each.Name));
            Assert.True(AudioClip.Exists(ambience));
            Assert.NotEmpty(sparkleAreas);
            Assert.NotEmpty(place.WildFoodItems);
            Assert.All(place.UnlocksDict.Keys, score => Assert.InRange(score, 1, 2250));
        });
        // The table of glint numbers needs one entry for each aura level, so adding a level means
        // adding an entry there.
        Assert.Equal(PlayerStats.Levels.Length, GlintRules.Instance.AuraMinMaxSparkles.Count);
        // The energy cost is defined in the trip rules and again through the pet's minutes per
        // energy; changing one without the other fails here.
        Assert.All(ExploreRules.Instance.TripMinutes, minutes =>
            Assert.Equal(minutes / game.Pet.ExploreMinutesPerEnergy, ExploreRules.Instance.EnergyCost(minutes)));
    }

    [Fact]
    public void Every_collectible_picture_stone_and_place_can_be_obtained_with_trips_and_the_beads_they_pay()
    {
        // The levels come from care and self-care, which have their own tests; all else is earned here.
        using var game = TestGame.OnPetScreen(arrange: save =>
            (save.PlayerData.Aura, save.PetData.Bond) = (9999, 9999));
        var shop = game.Find<Shop>();
        var clearedOut = false;
        // Keeps the flag of the latest transaction, so the loop can end only after a purchase has
        // reported the shop as sold out.
        Shop.TransactionProcessed += (_, allSold) => clearedOut = allSold;

        // The limit of 120 rounds turns something unobtainable into a failed check instead of an
        // endless loop.
        for (var round = 0; round < 120 && !(clearedOut && HasEverything(game)); round++)
        {
            foreach (var place in LocationLoadData.Catalogue.Where(IsOpen))
                Explore(game, place);
            // Cheapest first. An offer that is still too dear is simply tried again in a later
            // round, when more trips have been paid.
            foreach (var offer in shop.GetAllPurchases().Where(IsWanted).OrderBy(offer => offer.Beads))
                offer.DoTransaction();
        }

        Assert.True(clearedOut && HasEverything(game));
        Assert.All(shop.GetAllPurchases(), offer => Assert.True(offer.Beads > 0 && offer.Icon.Exists, offer.Name));
        Assert.Distinct(shop.GetAllPurchases().Select(offer => offer.Name));
        // Food is left out of the buying above, so its offers are checked by number: one for each
        // item in the dictionary.
        Assert.Equal(ItemDictionary.Instance.Items.Count, shop.GetFoodPurchases().Length);
    }

    static bool IsOpen(LocationData place) => Places.LocationIsUnlocked(place.LocationIndex);

    /// <summary>
    /// Food can be bought again and again and would use up the beads meant for the things that are
    /// needed once.
    /// </summary>
    static bool IsWanted(ATransaction offer) => offer is { IsAvailable: true, IsSoldOut: false } and not ItemPurchase;

    /// <summary>
    /// Places count by visit, not by unlocking, and each look of a place needs its own visit.
    /// </summary>
    static bool HasEverything(TestGame game) =>
        game.Find<CollectionManager>().AllCollectiblesAreUnlocked()
        && GalleryListingData.Instance.Images.All(picture => picture.Purchased)
        && EchoStoneContainer.Main.GuidedStones.All(stone => stone.IsUnlocked)
        && LocationLoadData.Catalogue.All(place => Places.HasBeenVisited(place.LocationIndex, place.LocVariant));

    static void Explore(TestGame game, LocationData place)
    {
        // A new place is visited first, which also brings its goods into the shop. Waiting for the
        // switch makes sure that the trip starts from the finished journey.
        if (Places.IsNew(place.LocationIndex, place.LocVariant))
        {
            Places.SwitchLocation(place.LocationIndex, place.LocVariant);
            game.WaitUntil(() => Places.CurrentLocation.Data == place);
        }

        // Ninety minutes are beyond the five quarter hours that are paid, so the trip earns the
        // full amount.
        game.Planner.StartExploration(TimeSpan.FromMinutes(90), place.LocationIndex, place.LocVariant);
        ExplorationPlanner.DebugCompleteCurrentQuest(throwOutCurrent: false);
        // Two frames let the settlement open its popup, which is then removed so that the next
        // trip finds its own.
        game.Step(2).Find<ExploreReturnPopup>().Destroy();
    }
}

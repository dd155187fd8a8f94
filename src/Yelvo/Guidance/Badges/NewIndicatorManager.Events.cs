/*
 * Turns game events into lit badges. Each handler works out the keys that lead to one new thing
 * and passes them through Set to SetActive, which updates the live badge and records the state in
 * the save. The shop and the location manager raise instance events, the other sources static
 * ones. PauseEvents and ResumeEvents both reach SubToEvents, so the handlers run only while
 * subscribed.
 */
using Yelvo.Pet.Looks;
using Yelvo.SelfCare.Meditation;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Gallery;
using Yelvo.World.Locations;

namespace Yelvo.Guidance.Badges;

public sealed partial class NewIndicatorManager(LocationManager locationManager, Shop shop)
{
    protected override void SubToEvents(bool subscribe)
    {
        // Handlers come off first even when subscribing, so that resuming twice still leaves one
        // of each. Removing a handler that is not attached does nothing.
        shop.NewShopItem -= On_NewShopItem;
        YelvoCustomizationDatabase.NewTextureUnlocked -= On_Texture_Unlocked;
        CollectionManager.CollectibleUnlocked -= On_Collectible_Unlocked;
        locationManager.LocationUnlocked -= On_Location_Unlocked;
        ExplorationPlanner.ExploreCompleted -= On_Explore_Completed;
        ATransaction.TransactionCompleted -= On_Transaction_Completed;
        GalleryImageData.OnCompleted -= On_GalleryImage_Completed;
        GalleryImageData.OnUnlocked -= On_GalleryImage_Unlocked;
        if (!subscribe)
            return;

        shop.NewShopItem += On_NewShopItem;
        YelvoCustomizationDatabase.NewTextureUnlocked += On_Texture_Unlocked;
        CollectionManager.CollectibleUnlocked += On_Collectible_Unlocked;
        locationManager.LocationUnlocked += On_Location_Unlocked;
        ExplorationPlanner.ExploreCompleted += On_Explore_Completed;
        ATransaction.TransactionCompleted += On_Transaction_Completed;
        GalleryImageData.OnCompleted += On_GalleryImage_Completed;
        GalleryImageData.OnUnlocked += On_GalleryImage_Unlocked;
    }

    static void Set(bool state, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            SetActive(key, state);
    }

    /// <summary>
    /// Names the whole trail, from the offer's own button up to the world badge, because SetActive
    /// writes the saved state only under the key it is given.
    /// </summary>
    static void LightOffer(string name, ShopUI.Tab tab) =>
        Set(true, BadgeKeys.ShopButton(name), BadgeKeys.ShopTab(tab), BadgeKeys.Store, BadgeKeys.World);

    // A picture's offer was lit when the picture was unlocked; the shop only notices it later.
    static void On_NewShopItem(ATransaction offer)
    {
        if (offer is not GalleryPurchase)
            LightOffer(offer.Name, offer.ShopTab);
    }

    static void On_GalleryImage_Unlocked(GalleryImageData image) => LightOffer(image.Name, ShopUI.Tab.Puzzles);

    static void On_GalleryImage_Completed(GalleryImageData image) => Set(true, BadgeKeys.World, BadgeKeys.Gallery);

    static void On_Location_Unlocked(LocationIndex location) => Set(true, BadgeKeys.World, BadgeKeys.Travel);

    static void On_Texture_Unlocked(YelvoTexture texture) =>
        Set(true, BadgeKeys.Pet, BadgeKeys.TextureSquare(texture.Name), BadgeKeys.Customize);

    static void On_Collectible_Unlocked(Collectible collectible)
    {
        // One unlock lights the button, its location and its section. The section key also takes
        // the type, so two types found in one place have separate section badges.
        var data = collectible.Data;
        Set(true, BadgeKeys.World, BadgeKeys.Collection, BadgeKeys.CollectibleButton(data.Name),
            BadgeKeys.CollectibleLocation(data.Location, data.LocationVariant),
            BadgeKeys.CollectibleSection(data.Type, data.Location, data.LocationVariant));
    }

    static void On_Explore_Completed(ExploreResult result)
    {
        // An exploration that does not unlock the burn journal lights nothing.
        if (result.BurnJournalUnlocked)
            Set(true, BadgeKeys.BurnJournal, BadgeKeys.Journal, BadgeKeys.SelfCare);
    }

    static void On_Transaction_Completed(ATransaction purchase)
    {
        if (purchase is not EchoStonePurchase { EchoStone: var lesson })
            return;

        // The lesson's button is kept out of the trail, so that it stays lit when the trail is
        // cleared below. The clearing has to come last, because lighting a button also lights its
        // registered parent.
        string[] trail = [BadgeKeys.SelfCare, BadgeKeys.Lessons, BadgeKeys.LessonCategory(lesson.Category)];
        Set(true, [.. trail, BadgeKeys.LessonButton(lesson.Name)]);

        // Bought from the list of lessons, it is already in front of the player.
        if (!ShopUI.IsOpen)
            Set(false, trail);
    }
}

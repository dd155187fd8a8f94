/*
 * Opens the screens of the wider world: places, shop, collection and outings. Most go straight
 * through the popup helpers, but the collection is first loaded as an asset and then registered
 * under its popup name, so that the same helpers can show it and bring the main view back after
 * it.
 */
using System.Collections;
using Yelvo.Core;
using Yelvo.Platform.Assets;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Glints;
using Yelvo.World.Locations;
using Yelvo.World.Travel;

namespace Yelvo.Pet.Screen;

public sealed partial class PetSceneUISpawner
{
    readonly AssetReference<CollectionContent> collectionsUIAsset = CollectionContent.NewReference();
    CollectionUI? spawnedCollectionsUI;

    public required LocationManager LocationMgr { get; init; }

    public required ExplorationPlanner Explorer { get; init; }

    public required CollectionManager Collection { get; init; }

    public required Shop Shop { get; init; }

    public required SparkleSpawner SparkleSpawner { get; init; }

    public void OpenLocationsUI() => OpenDivertedPetScenePopup<LocationUI>(LocationUI.POPUP_NAME);

    public void OpenShop() => OpenAfterSetup<ShopUI>(ShopUI.POPUP_NAME, screen => screen.Setup(Shop));

    public void OpenCollectionsUI() => StartRoutine(AsyncLoadCollectionsUI());

    public void OpenExploreUI()
    {
        // IsRefused shows Yelvo's reason itself, so nothing more is said here, and the popup is
        // neither fetched nor the view diverted.
        if (IsRefused(exploreMoodMessages))
            return;

        // This popup is already shown when FormatPopup fills it in, unlike those opened through
        // OpenAfterSetup.
        OpenDivertedPetScenePopup<ExploreTargetPopup>(ExploreTargetPopup.POPUP_NAME)
            .FormatPopup(Explorer, LocationMgr.CurrentLocation.Data);
    }

    IEnumerator AsyncLoadCollectionsUI() => LoadBehindOverlay(collectionsUIAsset, "Collections", handle =>
    {
        // A collection screen that is still alive keeps the handle it was created with, so the one
        // from this load is given back.
        if (spawnedCollectionsUI is { IsDestroyed: false })
            handle.Release();
        else
            spawnedCollectionsUI = Popup.Instantiate(new CollectionUI(handle).Named(CollectionUI.POPUP_NAME));

        // Must come before OpenAfterSetup, which would otherwise fetch another popup by that name.
        // It is repeated for a kept screen because CloseAndClearPopups empties the dictionary but
        // leaves spawnedCollectionsUI set.
        popupInstances[CollectionUI.POPUP_NAME] = spawnedCollectionsUI;
        OpenAfterSetup<CollectionUI>(CollectionUI.POPUP_NAME, screen => screen.Setup(Collection, LocationMgr));
        Utilities.SendUIEvent(PetScreenEvents.OpenCollections);
    });
}

using Yelvo.Core;
using Yelvo.Pet.Needs;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;
using Yelvo.World.Travel;

namespace Yelvo.Pet.Screen;

public sealed partial class PetSceneUISpawner
{
    public required LocationManager LocationMgr { get; init; }

    public required ExplorationPlanner Explorer { get; init; }

    public required CollectionManager Collection { get; init; }

    public required Shop Shop { get; init; }

    public void OpenLocationsUI() => OpenDivertedPetScenePopup<LocationUI>(LocationUI.POPUP_NAME);

    public void OpenShop() => OpenAfterSetup<ShopUI>(ShopUI.POPUP_NAME, screen => screen.Setup(Shop));

    public void OpenCollectionsUI()
    {
        OpenAfterSetup<CollectionUI>(CollectionUI.POPUP_NAME, screen => screen.Setup(Collection, LocationMgr));
        Utilities.SendUIEvent("OpenCollections");
    }

    public void OpenExploreUI()
    {
        if (IsRefused(MoodMessageDatabase.Explore))
            return;

        OpenDivertedPetScenePopup<ExploreTargetPopup>(ExploreTargetPopup.POPUP_NAME)
            .FormatPopup(Explorer, LocationMgr.CurrentLocation.Data);
    }
}

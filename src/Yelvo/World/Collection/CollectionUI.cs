/*
 * Shows what has been found in one region and season, shelf by shelf. The constructor builds the
 * layout, Setup supplies the managers and picks the pet's own place, and each later choice goes
 * through SelectLocationFilter. That method stores the selection, which the section lookups, badge
 * keys and place names then read, so it has to be current before any of them runs. A new find
 * restocks the shelves without changing the selection.
 */
using System.Text.RegularExpressions;
using Yelvo.Guidance.Badges;
using Yelvo.Platform.Assets;
using Yelvo.World.Locations;

namespace Yelvo.World.Collection;

/// <summary>The cabinet of everything found: choose a region, then open one of its four shelves.</summary>
public sealed partial class CollectionUI : Popup
{
    public const string POPUP_NAME = "CollectionsUI";

    readonly AssetHandle<CollectionContent> opHandle;
    CollectionManager collectionMgr = null!;
    LocationManager locationMgr = null!;
    CollectibleLocation selectedLoc;
    LocationVariant selectedLocationVariant;

    /// <summary>
    /// The handle must have finished loading, because its result is read at once. It is held until
    /// OnDestroy, as the layout uses the content's backdrop.
    /// </summary>
    public CollectionUI(AssetHandle<CollectionContent> opHandle)
    {
        this.opHandle = opHandle;
        Add(Layout(opHandle.Result!));
    }

    /// <summary>Opens it on the place where the pet is.</summary>
    public void Setup(CollectionManager collection, LocationManager locations)
    {
        (collectionMgr, locationMgr) = (collection, locations);
        var here = locations.CurrentLocation;
        SelectLocationFilter(RegionRelations.ToCollectibleLocation(here.LocationIndex), here.LocationVariant);
    }

    /// <summary>
    /// The selection is stored first because Place, SectionKey and VariantFilter all read it. Setup
    /// must have run before, since Place needs the location manager.
    /// </summary>
    public void SelectLocationFilter(CollectibleLocation loc, LocationVariant locVariant)
    {
        (selectedLoc, selectedLocationVariant) = (loc, locVariant);
        collectionsTitle.Text = Place(locVariant).Name + " Collections";
        foreach (var button in locationButtons)
            button.SetSelected(button.Location == loc && button.LocationVariant == locVariant);

        // Looking at a region clears that region's mark only. A section's mark stays until its own
        // shelf is pressed.
        var regionKey = BadgeKeys.CollectibleLocation(loc, locVariant);
        NewIndicatorManager.SetActive(regionKey, false);
        seasonNote.Active = locVariant != LocationVariant.Original;
        seasonPicture.Sprite = Place(locVariant).ExploreImage;
        foreach (var shelf in shelves)
        {
            // A season shows the food shelf alone, because the other types are looked up without
            // regard to the variant and would only repeat themselves.
            shelf.Active = locVariant == LocationVariant.Original || shelf.Type == CollectibleType.Delicacies;
            shelf.NewIndicator.Setup(SectionKey(shelf.Type), regionKey);
        }

        StockShelves();
    }

    public void On_LocationButton_Pressed(CollectibleLocation loc, LocationVariant locVariant) =>
        SelectLocationFilter(loc, locVariant);

    protected override void SubToEvents(bool subscribe)
    {
        // The pet may come home with a find while the cabinet stands open.
        CollectionManager.CollectibleUnlocked -= On_Collectible_Unlocked;
        // The handler was removed just above, so subscribing twice in a row still leaves it
        // attached once.
        if (subscribe)
            CollectionManager.CollectibleUnlocked += On_Collectible_Unlocked;
    }

    protected override void OnDestroy() => opHandle.Release();

    /// <summary>
    /// Matches a capital that does not start a word. In "NaturalWonders" the N stands at a word
    /// boundary and is left alone, while the W gets a space before it, which gives "Natural
    /// Wonders".
    /// </summary>
    [GeneratedRegex(@"(\B[A-Z])")]
    static partial Regex InnerCapital { get; }

    static string SectionName(CollectibleType type) => InnerCapital.Replace(type.ToString(), " $1");

    void On_Collectible_Unlocked(Collectible collectible) => StockShelves();

    /// <summary>
    /// Every shelf is looked up afresh, hidden ones too, so nothing here is cached between finds.
    /// </summary>
    void StockShelves() => shelves.ForEach(shelf => shelf.Display(SectionName(shelf.Type), Section(shelf.Type)));

    void On_CollectionButton_Pressed(CollectibleType type)
    {
        OpenCollectionPopup(type);
        NewIndicatorManager.SetActive(SectionKey(type), false);
    }

    void OpenCollectionPopup(CollectibleType type)
    {
        var collectibles = Section(type);
        if (collectibles.Length == 0)
        {
            Log.Warning($"No items matching filters: {type}, {selectedLoc}, {VariantFilter(type)}");
            return;
        }

        // Types that ignore the season have a null filter, so their title takes the name of the
        // original place even if a season is selected.
        var place = Place(VariantFilter(type) ?? LocationVariant.Original);
        CollectionPopup.ShowPopupForCollectibles($"{place.Name} {SectionName(type)}", collectibles);
    }

    Collectible[] Section(CollectibleType type) =>
        collectionMgr.GetCollectibles(type, selectedLoc, VariantFilter(type));

    /// <summary>Only foods change with the seasons.</summary>
    LocationVariant? VariantFilter(CollectibleType type) =>
        type == CollectibleType.Delicacies ? selectedLocationVariant : null;

    string SectionKey(CollectibleType type) => BadgeKeys.CollectibleSection(type, selectedLoc, selectedLocationVariant);

    LocationData Place(LocationVariant variant) =>
        locationMgr.GetDataForLocation(RegionRelations.ToLocationIndex(selectedLoc), variant);
}

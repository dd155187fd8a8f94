/*
 * Builds the popup's node tree once, and on the way fills the fields and lists that the rest of
 * the class works on. The shelves and the season note share one column inside the backdrop, and
 * the region buttons stand in two rows. Nothing is chosen or stocked here: SelectLocationFilter
 * does that later by walking the two lists.
 */
using Yelvo.Platform.Text;
using Yelvo.World.Locations;

namespace Yelvo.World.Collection;

public sealed partial class CollectionUI
{
    // The inside of the cabinet in the backdrop.
    static readonly Rect Cabinet = new(48, 384, 444, 492);

    readonly List<CollectibleRegionButton> locationButtons = [];
    readonly List<CollectionShelf> shelves = [];
    Label collectionsTitle = null!;
    Node seasonNote = null!;
    Image seasonPicture = null!;

    Node Layout(CollectionContent content) => Ui.Screen(
        Ui.Backdrop(content.Backdrop)
            .Holding(Shelves(content).Sized(Cabinet.Width, Cabinet.Height).Placed(Cabinet.Center)),
        collectionsTitle = Ui.Subheading(),
        [
            Regions(place => place.LocVariant == LocationVariant.Original),
            Regions(place => place.LocVariant != LocationVariant.Original),
        ]);

    Column Shelves(CollectionContent content) => Ui.Column(
    [
        Shelf(CollectibleType.Delicacies),
        Shelf(CollectibleType.NaturalWonders),
        Shelf(CollectibleType.Artifacts),
        Shelf(CollectibleType.Rarities),
        seasonNote = Ui.Column(
        [
            new Box(Palette.Inset, Sizes.Corner + Space.Small)
                .Padded(Space.Small)
                .FillWidth()
                .Holding(seasonPicture = Ui.Landscape()),
            Ui.Body(content.SeasonNote).OnNight(),
        ]).Padded(Space.Small).FillWidth(),
    ], Space.Small);

    /// <summary>
    /// The lambda holds this shelf's own type, so a press opens the right section.
    /// </summary>
    CollectionShelf Shelf(CollectibleType type) =>
        new CollectionShelf(type, () => On_CollectionButton_Pressed(type)).Set(shelves.Add);

    /// <summary>
    /// The two filters in Layout are opposites, so each place lands in exactly one row. Select is
    /// lazy: a button is created and registered only as the row reads the sequence.
    /// </summary>
    Row Regions(Func<LocationData, bool> filter) => Ui.Row(
        LocationLoadData.Catalogue.Where(filter)
            .Select(place => new CollectibleRegionButton(this, place).Set(locationButtons.Add)),
        Space.Large);
}

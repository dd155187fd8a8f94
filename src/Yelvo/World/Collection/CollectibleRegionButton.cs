/*
 * Shows a place's icon and name as a button that asks CollectionUI to open that place. The
 * constructor translates the place's location index into a CollectibleLocation, which then serves
 * the click and the badge key alike. SetSelected changes only the looks; the caller must also
 * reset the button chosen before.
 */
using Yelvo.Guidance.Badges;
using Yelvo.Platform.Text;
using Yelvo.World.Locations;

namespace Yelvo.World.Collection;

/// <summary>The emblem that chooses a region, or one of its seasons, in the collection.</summary>
public sealed class CollectibleRegionButton : Node
{
    static readonly Color DisabledColor = Color.Lerp(Color.White, Palette.Night, 0.45f);

    readonly Image image;
    readonly Label label;

    public CollectibleRegionButton(CollectionUI collectionUI, LocationData place)
    {
        Location = RegionRelations.ToCollectibleLocation(place.LocationIndex);
        LocationVariant = place.LocVariant;
        image = new Image(place.RegionIcon).Sized(Sizes.Thumbnail);
        // The original variant is labelled with its place, any other with the variant's own name.
        label = Ui.Tag(LocationVariant == LocationVariant.Original ? $"{place.LocationIndex}" : $"{LocationVariant}");

        void On_Click() => collectionUI.On_LocationButton_Pressed(Location, LocationVariant);
        Add(Ui.Tappable(Ui.Column([image, label], Space.Tight), On_Click)
            .Badged(BadgeKeys.CollectibleLocation(Location, LocationVariant)));
    }

    public CollectibleLocation Location { get; }
    public LocationVariant LocationVariant { get; }

    public void SetSelected(bool selected)
    {
        image.Color = selected ? Color.White : DisabledColor;
        image.Scale = new Vector2(selected ? 1.1f : 1);
        label.Color = selected ? Palette.Aura.Lighter(0.5f) : Palette.Paper;
    }
}

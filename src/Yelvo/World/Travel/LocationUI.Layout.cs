/*
 * Lays out the map screen and creates its destination cards. Each Entry call looks up a location's
 * data, makes a button for it and records that button in locationButtons, which FormatList later
 * walks.
 */
using Yelvo.World.Locations;

namespace Yelvo.World.Travel;

public sealed partial class LocationUI
{
    const float Tilt = 2;

    Node Layout() => Ui.Screen(Ui.Backdrop("world/map"), Ui.Heading("Travel"),
    [
        Ui.Column(
        [
            Entry(LocationIndex.Grove),
            Pair(Entry(LocationIndex.Beach), Entry(LocationIndex.Woods)),
            Pair(Entry(LocationIndex.Mountain), Entry(LocationIndex.Canyon)),
            Pair(
                Entry(LocationIndex.Grove, LocationVariant.Spooky),
                Entry(LocationIndex.Grove, LocationVariant.Winter)),
        ]).Fill().Set(column => column.Justify = Justify.SpaceBetween),
        Ui.Pill([Ui.Caption("Compasses from the shop open new places.")]),
    ]);

    /// <summary>
    /// Tilts the two cards by 2 in opposite directions, so that they lean away from each other.
    /// </summary>
    static Row Pair(Node left, Node right) => Ui.Row([left.Rotated(-Tilt), right.Rotated(Tilt)], Space.Large);

    /// <summary>
    /// A card made without this method would be missing from the list and never be formatted.
    /// </summary>
    LocationButton Entry(LocationIndex index, LocationVariant variant = LocationVariant.Original)
    {
        var entry = new LocationButton(this, Locations.GetDataForLocation(index, variant));
        locationButtons.Add(entry);
        return entry;
    }
}

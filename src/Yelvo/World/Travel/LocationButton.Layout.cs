/*
 * Builds a map card as two versions laid over each other, plus two markers on top. Layout creates
 * the pressable card and a flat one with the same postcard content, and Format later shows one or
 * the other. Destination must be set before Layout runs, since Postcard reads its picture and
 * name.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Badges;

namespace Yelvo.World.Travel;

public sealed partial class LocationButton
{
    const float CardWidth = 224;

    static readonly Color Dimmed = Palette.Night.WithAlpha(0.6f);

    ButtonWrapper buttonWrapper = null!;
    Node flatCard = null!, dimmer = null!, currentLocationIcon = null!, newLocationIcon = null!;

    /// <summary>
    /// The dimmer is assigned while the flat card's postcard is being built, so only the flat card
    /// can look locked.
    /// </summary>
    Node[] Layout() =>
    [
        buttonWrapper = Ui.Raised(Postcard(), Palette.Paper, Sizes.Corner, On_Click).Wide(CardWidth),

        // Stands in for a button that cannot be used, which would fade and let the map show through.
        flatCard = new Box(Palette.Cream, Sizes.Corner)
            .Holding(Postcard(dimmer = new Box(Dimmed, Sizes.Corner).Holding(Ui.Medallion("lock", Palette.Ink)).Fill()))
            .Wide(CardWidth),
        currentLocationIcon = Ui.Pill([Ui.Icon("paw", Palette.Bond, Sizes.SmallIcon), Ui.Tag("You are here")])
            .At(Anchor.Top, Space.Medium),
        newLocationIcon = NewIndicatorButton.Mark().At(Anchor.TopRight),
    ];

    Column Postcard(params Node[] overPicture) => Ui.Column(
    [
        Ui.Landscape(Destination.ExploreImage).Holding(overPicture),
        Ui.Strong(Destination.Name).OneLine(),
    ], Space.Tight).Padded(Space.Small).FillWidth();
}

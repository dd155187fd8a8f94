using Yelvo.Core.Widgets;
using Yelvo.Guidance.Badges;

namespace Yelvo.World.Travel;

public sealed partial class LocationButton
{
    const float CardWidth = 224;

    static readonly Color Dimmed = Color.Black.WithAlpha(0.3f);

    ButtonWrapper buttonWrapper = null!;
    Image regionIcon = null!;
    Node backing = null!, lockIcon = null!, currentLocationIcon = null!, newLocationIcon = null!;

    Node[] Layout() =>
    [
        // A button that cannot be used fades. Here the same postcard shows through it, rather than the map.
        backing = new Box(Palette.Paper, Sizes.Corner)
            .Holding(Postcard(Ui.Landscape(Destination.ExploreImage)))
            .Wide(CardWidth)
            .At(Anchor.Top),
        buttonWrapper = Ui.Raised(
            Postcard(regionIcon = Ui.Landscape(Destination.ExploreImage)), Palette.Paper, Sizes.Corner, On_Click)
            .Wide(CardWidth),
        lockIcon = Ui.Medallion("lock", Palette.Ink).Untouchable(),
        currentLocationIcon = Ui.Pill([Ui.Icon("paw", Palette.Bond, Sizes.SmallIcon), Ui.Tag("You are here")])
            .At(Anchor.Top, Space.Medium),
        newLocationIcon = NewIndicatorButton.Mark().At(Anchor.TopRight),
    ];

    Column Postcard(Image picture) =>
        Ui.Column([picture, Ui.Strong(Destination.Name).OneLine()], Space.Tight).Padded(Space.Small).FillWidth();
}

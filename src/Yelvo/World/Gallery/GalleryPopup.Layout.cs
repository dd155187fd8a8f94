/*
 * Builds the popup's fixed frame: heading, two-column scrolling grid, note and the two corner
 * buttons. Format and Reformat fill it, and the back button returns to the categories.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.World.Gallery;

public sealed partial class GalleryPopup
{
    Label title = null!, note = null!;
    ButtonWrapper xButton = null!, backButton = null!;
    ScrollView wall = null!;
    Node grid = null!;

    Node Layout() => Ui.Screen(Ui.Backdrop("gallery/hall"), title = Ui.Heading(),
    [
        wall = Ui.Scroll(grid = Ui.Grid(2, [], Space.Small)).Set(list => list.BarColor = Palette.Highlight),
        Ui.Pill([note = Ui.Tag().OnNight()], Palette.Night).Padded(Space.Medium, Space.Small),
    ], close: xButton = Ui.CloseButton(), corner: backButton = Ui.BackButton(Format));
}

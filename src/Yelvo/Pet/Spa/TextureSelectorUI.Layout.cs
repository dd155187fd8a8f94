/*
 * Builds the pattern picker's column: a row with the chosen pattern's name and the coat tabs, the
 * pager between its two arrows, and a line of small print. Layout fills the fields as it creates
 * the controls, so they are null until it has run.
 */
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Spa;

public partial class TextureSelectorUI
{
    CoatTabs tabs = null!;
    SnapPager textureScroller = null!;
    Label selectedTextureName = null!, instructions = null!;

    /// <summary>
    /// The arrows look textureScroller up when clicked, because the field is still null while the
    /// first arrow is being made.
    /// </summary>
    Node Layout() => Ui.Column(
    [
        Ui.Row(
        [
            Ui.Subheading("Pattern"),
            selectedTextureName = Ui.Body().Colored(Palette.SoftInk).LeftAligned().OneLine(),
            tabs = new CoatTabs("Pattern", () => SelectActiveTextureForProfile(instant: false)),
        ], Space.Small).FillWidth(),
        Ui.Row(
        [
            Ui.ArrowButton("chevron-left", "Previous Pattern", () => textureScroller.PreviousPage()),
            textureScroller = new SnapPager { PageLength = Sizes.Thumbnail }.Sized(Length.Fill, Sizes.Thumbnail),
            Ui.ArrowButton("chevron-right", "Next Pattern", () => textureScroller.NextPage()),
        ], Space.Small).FillWidth(),
        instructions = Ui.Fine(),
    ], Space.Tight).FillWidth();
}

/*
 * Builds the viewer's tree and fills the fields that the rest of the class animates and writes to.
 * The constructor runs it before it subscribes to the swiper, which does not exist until then.
 * Pages are added to the swiper later, when the viewer is opened.
 */
using Yelvo.Platform.Text;

namespace Yelvo.World.Gallery;

public sealed partial class GalleryImageViewer
{
    /// <summary>Centres a row of controls in the band that the picture leaves above and below itself.</summary>
    static readonly Insets InBand = Insets.Symmetric(Space.Medium, Sizes.Bar);

    Node swiperBackdrop = null!, textOverlay = null!;
    SnapPager swiper = null!;
    Label fullscreenImageTitle = null!, imageNameLabel = null!, imageCategory = null!, imageDescription = null!;

    /// <summary>
    /// The starting values match isFullscreen being false: clear backdrop, swiper at WindowedScale,
    /// overlay invisible and deaf to touch. The swiper must be assigned before the pager controls,
    /// which take it as an argument.
    /// </summary>
    Node Layout() => Ui.Stack(
    [
        swiperBackdrop = new Box(Palette.Night).Fill().Faded(0).With(new CanvasCover()),
        swiper = new SnapPager().Fill().Scaled(WindowedScale),
        Ui.Header(
            fullscreenImageTitle = Ui.Subheading(),
            close: Ui.CloseButton(Close),
            corner: Ui.IconButton("info", "About This Picture", ShowOverlay)).At(Anchor.Top, InBand),
        Ui.PagerControls(swiper).At(Anchor.Bottom, InBand),
        textOverlay = Overlay()
            .At(Anchor.Bottom, Insets.Symmetric(Space.Medium, Sizes.Thumbnail + Space.Medium))
            .Faded(0)
            .Untouchable(),
    ]).Fill();

    /// <summary>
    /// The labels start blank and are filled by FormatLabels when a page is selected.
    /// </summary>
    Node Overlay() => Ui.NightPanel(
    [
        imageCategory = Ui.Tag().Colored(Palette.Highlight),
        imageNameLabel = Ui.Heading().OnNight(),
        imageDescription = Ui.Body().OnNight(),
        Ui.Row([Ui.QuietButton("Hide", HideOverlay), Ui.PrimaryButton("Download", DownloadCurrentImage, "download")])
            .FillWidth()
            .Padded(0, Space.Small),
        Ui.Fine($"Downloads go to {GalleryExport.Folder}").Literal().Colored(Palette.Inset),
    ]);
}

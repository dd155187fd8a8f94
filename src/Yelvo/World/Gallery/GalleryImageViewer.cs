/*
 * Shows the completed pictures as swipeable pages, starting from the one chosen in the gallery.
 * Open stores that picture, shows the popup and creates the pages; a routine begun in Start then
 * jumps to the right page and grows it to full screen. Each page change loads the nearby pictures,
 * marks the current one viewed and redraws the gallery behind. Leaving full screen also hides the
 * viewer.
 */
using System.Collections;
using Yelvo.Core.Toasts;
using Yelvo.Platform.Input;

namespace Yelvo.World.Gallery;

/// <summary>Every solved picture, one to a page, with its story on an overlay.</summary>
public sealed partial class GalleryImageViewer : Popup
{
    public const string POPUP_NAME = "GalleryImageViewer";

    const float ShowProgressToOpenAt = 0.3f;
    const float FadeTime = 0.4f;
    const float ResizeTime = 0.5f;
    const float WindowedScale = 0.6f;

    readonly List<GalleryImageViewerPage> imagePages = [];
    GalleryPopup galleryPopup = null!;
    GalleryImageData currentImage = null!;
    bool isFullscreen;

    public GalleryImageViewer()
    {
        HideDuration = FadeTime;
        Add(Layout());
        swiper.PageChanged += On_Page_Selected;
    }

    public static GalleryImageViewer Open(GalleryImageData data, GalleryPopup galPop)
    {
        // Both fields must be set before a page is selected, since the page handler redraws
        // galleryPopup and the opening routine looks for currentImage.
        var viewer = Fetch<GalleryImageViewer>(POPUP_NAME);
        (viewer.galleryPopup, viewer.currentImage) = (galPop, data);
        viewer.Show();
        viewer.SpawnPages();
        return viewer;
    }

    /// <summary>
    /// The first click on a windowed picture enlarges it; a click at full size brings up the
    /// overlay.
    /// </summary>
    public void PageClicked()
    {
        if (isFullscreen)
            ShowOverlay();
        else
            ToggleFullscreen();
    }

    public void ShowOverlay() => FadeOverlay(1, InputMode.Normal);

    public void HideOverlay() => FadeOverlay(0, InputMode.PassThrough);

    /// <summary>Grows the picture to fill the screen. Shrinking it again is the way back to the gallery.</summary>
    public void ToggleFullscreen()
    {
        isFullscreen = !isFullscreen;
        swiperBackdrop.FadeTo(isFullscreen ? 1 : 0, FadeTime);
        swiper.ScaleTo(isFullscreen ? 1 : WindowedScale, ResizeTime).WithEase(Ease.OutCubic);
        if (isFullscreen)
            return;

        HideOverlay();
        Hide();
    }

    public void DownloadCurrentImage()
    {
        // The export needs the loaded picture, so nothing is written before the page has loaded
        // it.
        if (currentImage.LoadedPicture is { } picture)
            GalleryExport.Save(picture, currentImage.Title, On_Export_Ended);
    }

    protected override void Start() => StartRoutine(OpenOnChosenImage());

    static void On_Export_Ended(bool succeeded)
    {
        if (succeeded)
            UiSounds.Sparkle();
        else
            PopupNotifier.ShowAlertPopup("The picture could not be saved.");
    }

    // Closed before it has begun to grow, a toggle would open it instead.
    void Close()
    {
        // Otherwise the opening routine could still enlarge the viewer while it is being hidden.
        StopAllRoutines();
        if (isFullscreen)
            ToggleFullscreen();
        else
            Hide();
    }

    void SpawnPages()
    {
        // The filter and order must match GetGalleryIndexFromCompleted, whose result is used as a
        // page number.
        foreach (var image in GalleryUnlockManager.GalleryListing.Images.Where(image => image.Completed))
            imagePages.Add(swiper.Content.Add(new GalleryImageViewerPage(image, PageClicked)));
    }

    IEnumerator OpenOnChosenImage()
    {
        yield return Wait.Until(() => ShowProgress >= ShowProgressToOpenAt);
        SwitchToImage(currentImage);
        // A click during the wait may already have enlarged the picture, and a second toggle would
        // shrink it and close the viewer.
        if (!isFullscreen)
            ToggleFullscreen();
    }

    void SwitchToImage(GalleryImageData data)
    {
        // If the first and third of three pictures are completed, the third has index 1 and so
        // page 1. A picture that is not found gives 0, which the check below still rejects when
        // there are no pages.
        var index = GalleryUnlockManager.GalleryListing.GetGalleryIndexFromCompleted(data);
        if (index < imagePages.Count)
            swiper.GoToPage(index, instant: true);
    }

    void On_Page_Selected(int page)
    {
        foreach (var (index, each) in imagePages.Index())
        {
            // On page 3, pages 2 to 4 load and the others let go of their pictures. Pages ignore a
            // repeated call, so those that stay in range are not loaded twice.
            if (Math.Abs(index - page) <= 1)
                each.LoadSprite();
            else
                each.UnloadSprite();
        }

        currentImage = imagePages[page].ImageData;
        // The flag has to be set before the gallery is redrawn, or the picture would keep its new
        // badge there.
        currentImage.SetViewed(true);
        galleryPopup.Reformat();
        FormatLabels(currentImage);
    }

    void FormatLabels(GalleryImageData data)
    {
        imageNameLabel.Text = fullscreenImageTitle.Text = data.Name;
        imageCategory.Text = data.Category.Name;
        // Completed and purchased are separate flags, so a picture can have a page here and still
        // lack its purchase.
        imageDescription.Text = data is { Purchased: true, Completed: true }
            ? data.Description
            : "Purchase this puzzle and complete it in the Puzzle Parlor minigame to view it in the Gallery!";
    }

    void FadeOverlay(float alpha, InputMode input)
    {
        textOverlay.InputMode = input;
        textOverlay.FadeTo(alpha, FadeTime);
    }
}

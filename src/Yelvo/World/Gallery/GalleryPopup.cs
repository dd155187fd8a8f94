/*
 * Runs one grid in two modes, set by isZezeruDozoreGallery, and at two levels, set by
 * currentCategory. Open sets the mode and draws the categories; clicking one draws its entries.
 * Clicking an entry opens a solved picture or its story in one mode, and in the other offers the
 * puzzle for sale or loads it and raises OnChosen, then OnChosenLoaded. Cells are rebuilt by
 * Reformat from the pictures' current flags, so code that changes a flag redraws afterwards.
 */
using System.Collections;
using Yelvo.Core.Toasts;
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Story;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Input;
using Yelvo.World.BeadShop;

namespace Yelvo.World.Gallery;

/// <summary>
/// The categories, and the pictures of one. From the pet screen it is the gallery of solved pictures; from the parlor
/// it is where a puzzle is chosen or bought.
/// </summary>
public sealed partial class GalleryPopup : Popup
{
    public const string POPUP_NAME = "GallerySelection";

    const string PuzzleTitle = "Select Puzzle";
    const string PuzzleNote = "Every puzzle you solve hangs in your Gallery.";
    const string GalleryNote = "Solve a puzzle in Puzzle Parlor to hang it here.";

    /// <summary>
    /// Null while the categories are shown.
    /// </summary>
    GalleryCategoryData? currentCategory;
    bool isZezeruDozoreGallery, chooseRunning;

    public GalleryPopup() => Add(Layout());

    /// <summary>A puzzle was chosen, and its picture has begun to load.</summary>
    public event Action<GalleryImageData, AssetHandle<Sprite>>? OnChosen;

    /// <summary>
    /// Follows OnChosen once loading has finished, and is not raised if there is no picture.
    /// </summary>
    public event Action<GalleryImageData, Sprite>? OnChosenLoaded;

    /// <param name="isZezeruDozoreGallery">True to choose a puzzle for the parlor, which then closes it.</param>
    public static GalleryPopup Open(bool isZezeruDozoreGallery, Action<GalleryPopup>? customXButtonAction = null)
    {
        var popup = Fetch<GalleryPopup>(POPUP_NAME);
        popup.Show();
        // The mode must be set before Format, which takes the titles, thumbnails and badges from
        // it.
        popup.isZezeruDozoreGallery = isZezeruDozoreGallery;
        popup.xButton.ButtonClicked += () => customXButtonAction?.Invoke(popup);
        popup.Format();
        // The pet view is diverted just for the gallery opened from the pet screen; GalleryOpener
        // sends the event that returns to it when hiding starts.
        if (!isZezeruDozoreGallery)
            PetUI.DivertPetView();
        return popup;
    }

    /// <summary>Shows the categories.</summary>
    public void Format() => Format(category: null);

    /// <summary>Draws the same grid again, from what is true now.</summary>
    public void Reformat()
    {
        // The parlor keeps its title inside a category, while the gallery takes the category's
        // name.
        title.Text = isZezeruDozoreGallery ? PuzzleTitle : currentCategory?.Name ?? "Gallery";
        note.Text = currentCategory?.Description ?? (isZezeruDozoreGallery ? PuzzleNote : GalleryNote);
        grid.ReplaceChildren(currentCategory is null
            ? GalleryUnlockManager.GalleryListing.Categories.Select(CategoryCell)
            : currentCategory.Entries.Where(entry => !entry.DontShowInListing).Select(ImageCell));
    }

    // Nothing in the game calls this yet; it is one of the gallery's operations.
    public void SetInteractable(bool interactable) =>
        grid.InputMode = interactable ? InputMode.Normal : InputMode.Swallow;

    protected override void SubToEvents(bool subscribe)
    {
        // Removing the handler first means that subscribing twice still leaves one.
        Shop.TransactionProcessed -= On_Transaction_Processed;
        if (subscribe)
            Shop.TransactionProcessed += On_Transaction_Processed;
    }

    /// <summary>
    /// Offers are matched to pictures by name. Null means that the shop has none, so the cell shows
    /// no price and a click on the unbought puzzle does nothing.
    /// </summary>
    static GalleryPurchase? OfferFor(GalleryImageData entry) =>
        ShopStock.Instance.GalleryPurchases.FirstOrDefault(offer => offer.Name == entry.Name);

    static void OfferPuzzle(GalleryImageData entry)
    {
        if (OfferFor(entry) is not { } offer)
            return;

        if (!entry.AvailableForPurchase)
        {
            PopupNotifier.ShowAlertPopup("You haven't found this puzzle yet!");
            return;
        }

        BasicPurchasePopup.ShowPopupFor(offer, showCurrentBeads: true);
        // Seeing the offer is enough to clear the shop's badge, whether or not the puzzle is
        // bought.
        NewIndicatorManager.SetActive(BadgeKeys.ShopButton(offer.Name), false);
    }

    void Format(GalleryCategoryData? category)
    {
        currentCategory = category;
        backButton.Active = category is not null;
        // The close button takes the back role at the top level, where the real back button is
        // hidden.
        xButton.Button.IsBackButton = category is null;
        Reformat();
        // Scrolling to the top happens here and not in Reformat, so a redraw after a purchase does
        // not ask the list to move.
        wall.ScrollTo(0, instant: true);
    }

    /// <summary>
    /// A category's picture is its first entry in the parlor, but its first solved one in the
    /// gallery, where a category with none solved gets a question mark.
    /// </summary>
    GalleryCell CategoryCell(GalleryCategoryData category) => new GalleryCell(() => Format(category)).Format(
        isZezeruDozoreGallery ? category.FirstThumbnail : category.FirstCompletedThumbnail,
        category.Name,
        showNew: isZezeruDozoreGallery ? category.HasNewPuzzles : category.HasNewImages,
        showStar: false);

    GalleryCell ImageCell(GalleryImageData entry) => isZezeruDozoreGallery ? PuzzleCell(entry) : PictureCell(entry);

    GalleryCell PictureCell(GalleryImageData entry) => new GalleryCell(() => ChoosePicture(entry))
        .Format(entry.Completed ? entry.Thumbnail : null, entry.Name, showNew: !entry.Viewed, showStar: false);

    /// <summary>
    /// A puzzle shows its picture once it is found or solved. One that is found, unbought and
    /// offered at 40 beads shows the picture and 40, with neither star nor badge; once bought it
    /// loses the price and has the badge until played.
    /// </summary>
    GalleryCell PuzzleCell(GalleryImageData entry)
    {
        var cell = new GalleryCell(() => ChoosePuzzle(entry)).Format(
            entry.Completed || entry.AvailableForPurchase ? entry.Thumbnail : null,
            entry.Name,
            showNew: entry is { Purchased: true, Played: false },
            showStar: entry is { Purchased: true, Completed: true });
        if (entry is { Purchased: false, AvailableForPurchase: true } && OfferFor(entry) is { } offer)
            cell.SetBeadCount(offer.Beads);
        return cell;
    }

    void ChoosePicture(GalleryImageData entry)
    {
        if (!entry.Completed)
        {
            PopupNotifier.ShowAlertPopup("You haven't completed this image in Puzzle Parlor yet!");
        }
        else if (entry.IsStory)
        {
            StoryModePopup.Open(entry.StoryChapterName, openedFromGallery: true);
            // The viewer marks the pictures it shows, but a story bypasses it and must be marked
            // here, before the redraw that removes its badge.
            entry.SetViewed(true);
            Reformat();
        }
        else
        {
            GalleryImageViewer.Open(entry, this);
        }
    }

    void ChoosePuzzle(GalleryImageData entry)
    {
        // An unbought puzzle leads to its offer even while another is loading; a bought one is
        // ignored until that load ends.
        if (!entry.Purchased)
            OfferPuzzle(entry);
        else if (!chooseRunning)
            StartRoutine(Choose(entry));
    }

    IEnumerator Choose(GalleryImageData entry)
    {
        chooseRunning = true;
        var handle = entry.Load();
        // Listeners get the handle before the wait, so they can react while the picture is still
        // loading.
        OnChosen?.Invoke(entry, handle);
        yield return handle;

        // Cleared before the result is checked, so a load that brought no picture does not block
        // the next choice.
        chooseRunning = false;
        if (handle.Result is { } picture)
            OnChosenLoaded?.Invoke(entry, picture);
        // Listeners may have changed the entry's flags, and the cells do not follow them by
        // themselves.
        Reformat();
    }

    /// <summary>
    /// A purchase can change prices, badges and stars, so the open grid is redrawn in place
    /// whatever was bought.
    /// </summary>
    void On_Transaction_Processed(ATransaction purchase, bool shopIsCleared) => Reformat();
}

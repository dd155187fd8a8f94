using System.Collections;
using Yelvo.Core.Toasts;
using Yelvo.Minigames.Parlor.Tiles;
using Yelvo.Minigames.Screens;
using Yelvo.World.Gallery;

namespace Yelvo.Minigames.Parlor;

public sealed partial class SlidingPuzzleManager
{
    List<GalleryImageData> allAvailableImagesData = [];

    // Those not drawn yet, so that no picture comes twice before all have come once.
    List<GalleryImageData> currentImageData = [];
    GalleryImageData imageData = null!;
    PicturePiece selectedImage;
    GalleryPopup? galleryPopup;
    MinigameStartConfirmation? startPopup;

    // The next picture belongs to a new game, which the player has still to confirm.
    bool firstLoad = true;

    void InitGoallessMode()
    {
        galleryPopup = GalleryPopup.Open(isZezeruDozoreGallery: true, CustomGalleryBackout);
        galleryPopup.OnChosen += (_, _) => On_ImageChoice();
        galleryPopup.OnChosenLoaded += On_ImageLoaded;
    }

    void CustomGalleryBackout(GalleryPopup closingObject) => EndScreen_ChangeGamemodePressed();

    void GoallessReplay()
    {
        ResetZezeruDozore(firstLoadOverride: false);
        OnStartScreenPlayPressed();
    }

    void InitTimeAttackMode()
    {
        LoadPurchasedPictures();
        if (allAvailableImagesData.Count == 0)
            PopupNotifier.ShowAlertPopup("You have no puzzles yet. Pick one up in the shop, and come back!");
        else
            ChooseTAPicture();
    }

    void LoadPurchasedPictures()
    {
        allAvailableImagesData = [.. GalleryUnlockManager.GalleryListing.Images.Where(image => image.Purchased)];
        currentImageData = [.. allAvailableImagesData];
    }

    void ChooseTAPicture()
    {
        imageData = allAvailableImagesData.Find(image => !image.Completed) ?? Rng.Pick(currentImageData);
        currentImageData.Remove(imageData);
        if (currentImageData.Count == 0)
            currentImageData.AddRange(allAvailableImagesData);
        imageData.SetPlayed(true);
        StartRoutine(LoadImageRoutine(imageData));
    }

    IEnumerator LoadImageRoutine(GalleryImageData picture)
    {
        var handle = picture.Load();
        On_ImageChoice();
        yield return handle;
        On_ImageLoaded(picture, handle.Result ?? picture.Picture);
    }

    void On_ImageChoice()
    {
        if (IsRunning || !firstLoad || startPopup is { IsShown: true })
            return;

        Log.Info("Showing start confirmation");
        startPopup = ShowStartConfirmation();
        startPopup.SetPlayButton("Loading", enabled: false);
    }

    void On_ImageLoaded(GalleryImageData picture, Sprite sprite)
    {
        if (IsRunning)
            return;

        (imageData, selectedImage) = (picture, GridPuzzleBase.CropPicture(sprite));
        PuzzleController.SetupPuzzle(PuzzleSize);
        SpawnPuzzle();
        GridPuzzleBase.ToggleDebugText(false);
        if (firstLoad)
            startPopup?.SetPlayButton("Play", enabled: true);
        else if (IsGoalessMode)
            StartMinigame();
    }

    void SpawnPuzzle()
    {
        if (firstLoad)
            room.ClearPuzzles();
        room.HangNext(PuzzleController.InitializePuzzle(selectedImage));
        PuzzleController.LoadPuzzle();
    }
}

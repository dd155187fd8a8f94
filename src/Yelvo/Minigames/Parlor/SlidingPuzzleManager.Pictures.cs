/*
 * Chooses a picture, loads it and hangs it as a puzzle, for both ways of playing. Without a clock
 * the gallery popup reports the choice and the loaded sprite; against the clock ChooseTAPicture
 * picks one and LoadImageRoutine raises the same pair of events. Both lead to On_ImageChoice,
 * which opens the start confirmation, and then to On_ImageLoaded, which builds the puzzle. The
 * firstLoad flag decides whether the player must still confirm.
 */
using System.Collections;
using Yelvo.Core.Toasts;
using Yelvo.Minigames.Parlor.Tiles;
using Yelvo.Minigames.Screens;
using Yelvo.Platform.Assets;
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

    // Against the clock the parlor chooses for itself, and tells of it as the gallery would.
    event Action<GalleryImageData, AssetHandle<Sprite>>? OnChosen;

    event Action<GalleryImageData, Sprite>? OnChosenLoaded;

    void InitGoallessMode()
    {
        galleryPopup = GalleryPopup.Open(isZezeruDozoreGallery: true, CustomGalleryBackout);
        galleryPopup.OnChosen += On_ImageChoice;
        galleryPopup.OnChosenLoaded += On_ImageLoaded;
    }

    void CustomGalleryBackout(GalleryPopup closingObject) => EndScreen_ChangeGamemodePressed();

    void GoallessReplay()
    {
        ResetZezeruDozore(firstLoadOverride: false);
        OnStartScreenPlayPressed();
    }

    /// <summary>
    /// The handlers are assigned, not added, so a second call does not make them run twice for one
    /// picture.
    /// </summary>
    void InitTimeAttackMode()
    {
        (OnChosen, OnChosenLoaded) = (On_ImageChoice, On_ImageLoaded);
        LoadPurchasedPictures();
        if (allAvailableImagesData.Count == 0)
            PopupNotifier.ShowAlertPopup("You have no puzzles yet. Pick one up in the shop, and come back!");
        else
            ChooseTAPicture();
    }

    void LoadPurchasedPictures()
    {
        allAvailableImagesData = [.. GalleryUnlockManager.GalleryListing.Images.Where(image => image.Purchased)];
        // A list of its own, because drawing a picture removes it here while the full list must
        // stay whole for refilling.
        currentImageData = [.. allAvailableImagesData];
    }

    void ChooseTAPicture()
    {
        // The first picture not yet completed goes before any random one; with A completed and B
        // not, B comes next. The random pick needs a pool that is not empty, which the refill
        // below ensures.
        imageData = allAvailableImagesData.Find(image => !image.Completed) ?? Rng.Pick(currentImageData);
        currentImageData.Remove(imageData);
        if (currentImageData.Count == 0)
            currentImageData.AddRange(allAvailableImagesData);
        imageData.SetPlayed(true);
        LoadImage(imageData);
    }

    void LoadImage(GalleryImageData picture) => StartRoutine(LoadImageRoutine(picture));

    IEnumerator LoadImageRoutine(GalleryImageData picture)
    {
        var handle = picture.Load();
        // Told before the wait, so that the confirmation can show that the picture is loading.
        OnChosen?.Invoke(picture, handle);
        yield return handle;
        // When loading gives no sprite, the listing's own picture stands in.
        OnChosenLoaded?.Invoke(picture, handle.Result ?? picture.Picture);
    }

    void On_ImageChoice(GalleryImageData picture, AssetHandle<Sprite> handle)
    {
        // Later rounds need no confirmation, and one that is already open is kept when the player
        // picks another picture.
        if (IsRunning || !firstLoad || startPopup is { IsShown: true })
            return;

        Log.Info("Showing start confirmation");
        startPopup = ShowStartConfirmation();
        startPopup.SetPlayButton("Loading", enabled: false);
    }

    void On_ImageLoaded(GalleryImageData picture, Sprite sprite)
    {
        // A picture that arrives during play is dropped, or it would replace the puzzle in hand.
        if (IsRunning)
            return;

        (imageData, selectedImage) = (picture, GridPuzzleBase.CropPicture(sprite));
        PuzzleController.SetupPuzzle(puzzleSize);
        SpawnPuzzle();
        GridPuzzleBase.ToggleDebugText(false);
        // A new game waits for the player to press Play, and a replay without a clock starts at
        // once. Against the clock, a later picture is just hung, ready for the walk to it.
        if (firstLoad)
            startPopup?.SetPlayButton("Play", enabled: true);
        else if (IsGoalessMode)
            StartMinigame();
    }

    void SpawnPuzzle()
    {
        // Before the game is confirmed another picture may be chosen, and its puzzle replaces the
        // earlier one. In later rounds the solved puzzle has to stay, to scroll out as the new one
        // comes in.
        if (firstLoad)
            room.ClearPuzzles();
        Log.Info("ZezeruDozore Log: Initializing puzzle starting");
        room.HangNext(PuzzleController.InitializePuzzle(selectedImage));
        Log.Info("ZezeruDozore Log: Initializing puzzle complete");
        Log.Info("ZezeruDozore Log: Loading puzzle-sized tile grid starting");
        PuzzleController.LoadPuzzle();
        Log.Info("Loading puzzle-sized tile grid complete");
    }
}

using Yelvo.Core;
using Yelvo.Core.Saving;
using Yelvo.Platform.Assets;

namespace Yelvo.World.Gallery;

/// <summary>
/// One picture and how far the player has got with it: found, bought, played as a puzzle, solved, looked at. Each
/// event is raised just before its flag is stored, and a flag whose default is true can never be undone.
/// </summary>
public sealed class GalleryImageData
{
    bool availableForPurchase, purchased, completed, played, viewed;

    public static event Action<GalleryImageData>? OnUnlocked;
    // Nothing in the game listens to the two below yet; they are among a picture's events.
    public static event Action<GalleryImageData>? OnPurchased;
    public static event Action<GalleryImageData>? OnPlayed;
    public static event Action<GalleryImageData>? OnCompleted;
    // Nothing in the game listens to this yet; it is one of a picture's events.
    public static event Action<GalleryImageData>? OnViewed;

    /// <summary>Also its identity in the save, the shop and the badge keys.</summary>
    public required string Name { get; init; }

    public string Title { get => field is "" ? Name : field; init; } = "";
    public required string Description { get; init; }
    public required Sprite Picture { get; init; }
    public bool DontShowInListing { get; init; }

    /// <summary>The chapter that it opens in the gallery; empty for a plain picture.</summary>
    public string StoryChapterName { get; init; } = "";

    public bool AvailableForPurchaseDefault { get; init; }
    public bool PurchasedDefault { get; init; }
    public bool CompletedDefault { get; init; }
    public bool PlayedDefault { get; init; }
    public bool ViewedDefault { get; init; }

    public GalleryCategoryData Category { get; internal set; } = null!;

    /// <summary>The picture itself, since a sprite is drawn afresh at every size.</summary>
    public Sprite Thumbnail => Picture;

    public bool IsStory => StoryChapterName != "";

    public bool AvailableForPurchase => availableForPurchase || AvailableForPurchaseDefault;
    public bool Purchased => purchased || PurchasedDefault;
    public bool Completed => completed || CompletedDefault;
    public bool Played => played || PlayedDefault;
    public bool Viewed => viewed || ViewedDefault;

    /// <summary>The full-size picture, while it is loaded.</summary>
    internal Sprite? LoadedPicture => SpriteRef.Asset;

    AssetReference<Sprite> SpriteRef => field ??= new AssetReference<Sprite>(Picture.Name, () => Picture);

    public void SetAvailableForPurchase(bool value) => Set(ref availableForPurchase, value, OnUnlocked);

    public void SetPurchased(bool value) => Set(ref purchased, value, OnPurchased);

    public void SetPlayed(bool value) => Set(ref played, value, OnPlayed);

    public void SetCompleted(bool value) => Set(ref completed, value, OnCompleted);

    public void SetViewed(bool value) => Set(ref viewed, value, OnViewed);

    public void SaveImageData() => SaveDataManager.Save.gallerySave.imageDataSaves[Name] = new GalleryImageDataSave
    {
        availableForPurchase = AvailableForPurchase,
        purchased = Purchased,
        completed = Completed,
        played = Played,
        viewed = Viewed,
    };

    public void LoadImageData()
    {
        var saves = SaveDataManager.Save.gallerySave.imageDataSaves;
        if (!saves.ContainsKey(Name))
        {
            // A restored backup may predate this picture, which must not keep the replaced game's progress.
            availableForPurchase = purchased = completed = played = viewed = false;
            SaveImageData();
        }

        ApplyGalleryImageDataSave(saves[Name]);
    }

    public void ApplyGalleryImageDataSave(GalleryImageDataSave save)
    {
        SetAvailableForPurchase(save.availableForPurchase);
        SetPurchased(save.purchased);
        SetCompleted(save.completed);
        SetPlayed(save.played);
        SetViewed(save.viewed);
    }

    public AssetHandle<Sprite> Load() => Utilities.LoadAssetAsyncIfValid(SpriteRef);

    public void Unload() => SpriteRef.ReleaseAsset();

    void Set(ref bool flag, bool value, Action<GalleryImageData>? turningTrue)
    {
        if (value && !flag)
            turningTrue?.Invoke(this);
        flag = value;
    }
}

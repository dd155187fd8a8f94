namespace Yelvo.World.Gallery;

/// <summary>One wall of the gallery: a few pictures that belong together.</summary>
public sealed class GalleryCategoryData
{
    public required string Name { get; init; }
    public string Description { get; init; } = "";

    public required List<GalleryImageData> Entries
    {
        get;
        init
        {
            field = value;
            value.ForEach(entry => entry.Category = this);
        }
    }

    public Sprite? FirstThumbnail => Entries.FirstOrDefault()?.Thumbnail;
    public Sprite? FirstCompletedThumbnail => Entries.Find(entry => entry.Completed)?.Thumbnail;
    // Nothing in the game reads this yet; it is one of the category's thumbnails.
    public Sprite? FirstOwnedThumbnail => Entries.Find(entry => entry.Purchased)?.Thumbnail;

    public bool HasNewPuzzles => Entries.Any(entry => entry is { Purchased: true, Played: false });
    public bool HasNewImages => Entries.Any(entry => entry is { Completed: true, Viewed: false });

    public void PurchaseAll(bool value) => Entries.ForEach(entry => entry.SetPurchased(value));

    public void CompleteAll(bool value) => Entries.ForEach(entry => entry.SetCompleted(value));

    // Only the listing's AddAllToShop calls this, and nothing calls that yet.
    public void AddAllToShop(bool value) => Entries.ForEach(entry => entry.SetAvailableForPurchase(value));

    public void SaveAllData() => Entries.ForEach(entry => entry.SaveImageData());

    public void LoadAllData() => Entries.ForEach(entry => entry.LoadImageData());
}

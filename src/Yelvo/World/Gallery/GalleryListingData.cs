using Yelvo.Platform.Assets;

namespace Yelvo.World.Gallery;

/// <summary>The catalogue of pictures, in the order in which every screen lists them.</summary>
public sealed class GalleryListingData
{
    public static GalleryListingData Instance => Content.Load<GalleryListingData>("gallery/listing");

    public required List<GalleryCategoryData> Categories { get; init; }

    /// <summary>Every category's entries, one after another.</summary>
    public IEnumerable<GalleryImageData> Images => Categories.SelectMany(category => category.Entries);

    // Nothing in the game reads this yet; it is one of the listing's counts.
    public int FullEntryCount => Categories.Sum(category => category.Entries.Count);

    /// <summary>For content that names a picture; an unknown name is a fault of that content.</summary>
    public GalleryImageData this[string name] => Images.FirstOrDefault(image => image.Name == name)
        ?? throw new KeyNotFoundException($"The gallery has no picture named \"{name}\".");

    // Nothing in the game calls this yet; it is one of the listing's look-ups.
    public GalleryImageData? GetByIndex(int id) => Images.ElementAtOrDefault(id);

    /// <summary>A picture's place among the completed ones, which is its page in the viewer.</summary>
    public int GetGalleryIndexFromCompleted(GalleryImageData imgData)
    {
        var index = Images.Where(image => image.Completed).ToList().IndexOf(imgData);
        if (index < 0)
            Log.Error("Error: no index found for imgData, image data being loaded is not in the gallery");
        return Math.Max(index, 0);
    }

    public void PurchaseAll(bool value) => Categories.ForEach(category => category.PurchaseAll(value));

    public void CompleteAll(bool value) => Categories.ForEach(category => category.CompleteAll(value));

    // Nothing in the game calls this yet; it is one of the listing's bulk operations.
    public void AddAllToShop(bool value) => Categories.ForEach(category => category.AddAllToShop(value));

    public void SaveAllData() => Categories.ForEach(category => category.SaveAllData());

    public void LoadAllData() => Categories.ForEach(category => category.LoadAllData());
}

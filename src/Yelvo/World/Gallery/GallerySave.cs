using Yelvo.Core.Saving;

namespace Yelvo.World.Gallery;

/// <summary>The gallery's section of the save, by image name.</summary>
public sealed class GallerySave
{
    [Saved] public Dictionary<string, GalleryImageDataSave> imageDataSaves { get; set; } = [];
}

/*
 * Carries a picture's five progress flags between GalleryImageData and the save, with its defaults
 * already merged in.
 */
using Yelvo.Core.Saving;

namespace Yelvo.World.Gallery;

public sealed class GalleryImageDataSave
{
    [Saved] public bool availableForPurchase { get; set; }
    [Saved] public bool purchased { get; set; }
    [Saved] public bool completed { get; set; }
    [Saved] public bool played { get; set; }
    [Saved] public bool viewed { get; set; }
}

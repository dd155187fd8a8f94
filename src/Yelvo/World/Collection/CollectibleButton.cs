using Yelvo.Guidance.Badges;

namespace Yelvo.World.Collection;

/// <summary>One collectible on the tray.</summary>
public sealed class CollectibleButton : Node
{
    const float PictureSize = 104;

    static readonly Color DisabledColor = Color.Black.WithAlpha(0.4f);

    public CollectibleButton(Collectible collectible)
    {
        var data = collectible.Data;
        Active = !data.Hidden;
        Add(Ui.Tappable(Likeness(collectible, PictureSize), () => CollectibleSelected?.Invoke(collectible))
            .Named(data.Name)
            .Badged(
                BadgeKeys.CollectibleButton(data.Name),
                BadgeKeys.CollectibleSection(data.Type, data.Location, data.LocationVariant)));
    }

    public static event Action<Collectible>? CollectibleSelected;

    /// <summary>Its picture, or only its shadow until it is found.</summary>
    public static Image Likeness(Collectible collectible, float size) =>
        new Image(collectible.Data.Icon) { Color = collectible.Unlocked ? Color.White : DisabledColor }.Sized(size);
}

/*
 * Shows one collectible as a tappable picture and announces a tap through a static event, which
 * CollectionPopup hears. SetCollectible must run before a tap, because the tap passes on the
 * collectible stored there. Likeness is static so that CollectionShelf can draw the same picture
 * or shadow without a button.
 */
using Yelvo.Guidance.Badges;

namespace Yelvo.World.Collection;

/// <summary>One collectible on the tray.</summary>
public sealed class CollectibleButton : Node
{
    const float PictureSize = 96;

    static readonly Color DisabledColor = Color.Black.WithAlpha(0.4f);

    readonly NewIndicatorButton newIndicator = new();
    readonly Node button, buttonImg = new();
    Collectible collectible = null!;

    public CollectibleButton() => button = Add(Ui.Tappable(buttonImg, On_Button_Pressed).Badged(newIndicator));

    public static event Action<Collectible>? CollectibleSelected;

    /// <summary>Its picture, or only its shadow until it is found.</summary>
    public static Image Likeness(Collectible collectible, float size) =>
        new Image(collectible.Data.Icon) { Color = collectible.Unlocked ? Color.White : DisabledColor }.Sized(size);

    public CollectibleButton SetCollectible(Collectible shown)
    {
        // A hidden collectible still gets a button, but an inactive one.
        var data = shown.Data;
        (collectible, button.Name, Active) = (shown, data.Name, !data.Hidden);
        buttonImg.ReplaceChildren([Likeness(shown, PictureSize)]);
        // The first key belongs to this collectible, the second to its section of type, location
        // and variant.
        newIndicator.Setup(
            BadgeKeys.CollectibleButton(data.Name),
            BadgeKeys.CollectibleSection(data.Type, data.Location, data.LocationVariant));
        return this;
    }

    void On_Button_Pressed() => CollectibleSelected?.Invoke(collectible);
}

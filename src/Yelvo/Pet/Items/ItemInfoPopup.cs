/*
 * Builds a dialog whose picture, title and message stay blank until Format fills them, which
 * ItemInfoSpawner does in the callback it hands to PopupFactory.Show.
 */
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Items;

/// <summary>Shows one thing large, with its name and its story.</summary>
public sealed class ItemInfoPopup : Popup
{
    public const string POPUP_INDEX = "CollectibleInfo";

    readonly Image picture = Ui.Picture(size: Sizes.Picture + Space.Huge);
    readonly Label title = Ui.Heading();
    readonly Label message = Ui.Body();

    public ItemInfoPopup() => Add(Ui.Dialog(
    [
        Ui.Stack([Ui.Picture("pantry/doily", Sizes.LargePicture), picture, Sparkles.Shimmer(Sizes.Picture)]),
        title,
        message,
    ], Ui.CloseButton()));

    /// <summary>
    /// A null icon leaves the picture without a sprite, while the doily behind it stays.
    /// </summary>
    public void Format(string titleText, string messageText, Sprite? icon) =>
        (title.Text, message.Text, picture.Sprite) = (titleText, messageText, icon);
}

/*
 * Builds the card that the rest of the class fills in. Layout runs from the constructor and calls
 * Card, and between them they assign each null! field, so FormateForTransaction can write to them
 * without a check. EmptyPlace stands apart from that: it returns a plain faded box with no press
 * handler, to fill a grid cell that has no offer.
 */
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Badges;
using Yelvo.Platform.Text;

namespace Yelvo.World.BeadShop;

public sealed partial class ShopItemButton
{
    const string BeadsSprite = "currency/bead", SpaTokensSprite = "currency/friend-coin";
    const float PictureSize = 88;
    const float SoldOutAlpha = 0.5f;

    ButtonWrapper button = null!;
    Image icon = null!, currencyGraphic = null!;
    Label label = null!, beadsText = null!;

    /// <summary>A place on the counter that is still waiting for its offer.</summary>
    public static Node EmptyPlace() => new Box(Palette.Night.WithAlpha(0.25f), Sizes.Corner)
        .Fill()
        .Holding(Ui.Icon("flower", Palette.Paper, Sizes.Button).Faded(0.15f));

    Node Layout() => button = Ui.Raised(Card(), Palette.Paper, Sizes.Corner, On_Button_Pressed)
        .FillWidth()
        .Badged(NewIndicator);

    Column Card() => Ui.Column(
    [
        icon = Ui.Picture(size: PictureSize),
        label = Ui.Tag().Tall(Sizes.LargeIcon),
        Ui.Pill([currencyGraphic = Ui.Picture(size: Sizes.SmallIcon), beadsText = Ui.Tag()], Palette.Inset),
    ], Space.Tight).Padded(Space.Small).FillWidth();
}

/*
 * Shows one offer as a card and reports a press through a static event, so ShopUI can listen once
 * for all cards. The constructor only builds the layout. FormateForTransaction must follow before
 * a press, because the press hands over the offer stored there.
 */
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Tutorial;
using Yelvo.Services.Referrals;

namespace Yelvo.World.BeadShop;

/// <summary>One offer on the counter: its picture, name and price.</summary>
public sealed partial class ShopItemButton : Node
{
    ATransaction buttonTransaction = null!;

    public ShopItemButton() => this.FillWidth().Add(Layout());

    public static event Action<ATransaction>? TransactionSelected;

    public NewIndicatorButton NewIndicator { get; } = new();

    public ShopItemButton FormateForTransaction(ATransaction offer, ShopUI.Tab tab)
    {
        // This only logs: the offer is drawn all the same.
        if (!offer.ShowInShop)
            Log.Error("Trying to show purchase that should be hidden: " + offer.Name);

        (buttonTransaction, Name) = (offer, offer.Name + " Shop Button");
        (icon.Sprite, icon.Alpha, label.Text) = (offer.Icon, offer.IsSoldOut ? SoldOutAlpha : 1, offer.Name);
        NewIndicator.Setup(BadgeKeys.ShopButton(offer.Name), BadgeKeys.ShopTab(tab));
        currencyGraphic.Sprite = Sprite.Named(offer is ReferralRewardDummyPurchase ? SpaTokensSprite : BeadsSprite);
        // The words "Sold Out" replace the price, so the currency picture beside it is hidden too.
        currencyGraphic.Active = !offer.IsSoldOut;
        beadsText.Text = offer.IsSoldOut ? "Sold Out" : $"{offer.Beads}";
        button.TutorialTarget($"Shop-{offer.Name}", arrowAt: ArrowPlace.Corner).SetEnabled(offer.IsAvailable);
        return this;
    }

    void On_Button_Pressed() => TransactionSelected?.Invoke(buttonTransaction);
}

using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Tutorial;
using Yelvo.Services.Referrals;

namespace Yelvo.World.BeadShop;

/// <summary>One offer on the counter: its picture, name and price.</summary>
public sealed class ShopItemButton : Node
{
    const float PictureSize = 88;

    public ShopItemButton(ATransaction offer, ShopUI.Tab tab)
    {
        if (!offer.ShowInShop)
            Log.Error("Trying to show purchase that should be hidden: " + offer.Name);

        Name = offer.Name + " Shop Button";
        var card = Ui.Column(
        [
            new Image(offer.Icon).Sized(PictureSize).Faded(offer.IsSoldOut ? 0.5f : 1),
            Ui.Tag(offer.Name).Tall(Sizes.LargeIcon),
            Ui.Pill(offer.IsSoldOut ? [Ui.Tag("Sold Out")] : Price(offer), Palette.Inset),
        ], Space.Tight).Padded(Space.Small).FillWidth();

        var button = Ui.Raised(card, Palette.Paper, Sizes.Corner, () => TransactionSelected?.Invoke(offer))
            .FillWidth()
            .Badged(BadgeKeys.ShopButton(offer.Name), BadgeKeys.ShopTab(tab))
            .TutorialTarget($"Shop-{offer.Name}");
        button.SetEnabled(offer.IsAvailable);
        this.FillWidth().Add(button);
    }

    public static event Action<ATransaction>? TransactionSelected;

    static Node[] Price(ATransaction offer) =>
    [
        Ui.Picture(offer is ReferralRewardDummyPurchase ? "currency/friend-coin" : "currency/bead", Sizes.SmallIcon),
        Ui.Tag($"{offer.Beads}"),
    ];
}

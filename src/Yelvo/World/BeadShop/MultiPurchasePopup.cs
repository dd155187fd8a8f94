/*
 * Sells a chosen quantity of one offer. ShowPopupFor fills the popup before showing it: Format
 * works out how many the player can afford, and SetAmount keeps the arrow buttons within that
 * limit. The buy button refuses at once if the limit is zero, and otherwise passes the amount to
 * the base class's confirmation.
 */
using Yelvo.Core.Stats;
using Yelvo.Platform.Text;

namespace Yelvo.World.BeadShop;

/// <summary>Sells as many of an item as the player likes and can afford.</summary>
public sealed class MultiPurchasePopup : APurchasePopup
{
    public const string POPUP_NAME = "ItemPurchase";

    readonly Label ownedText = Ui.Caption();
    readonly Label countText = Ui.Heading().Wide(Sizes.Thumbnail);
    AMultiTransaction purchase = null!;
    int amount;
    int maxAmount;

    public MultiPurchasePopup() => Add(Layout(
        Ui.Row(
        [
            Ui.ArrowButton("minus", "Fewer", () => SetAmount(amount - 1)),
            countText,
            Ui.ArrowButton("plus", "More", () => SetAmount(amount + 1)),
        ]),
        ownedText));

    public static void ShowPopupFor(AMultiTransaction offer)
    {
        var popup = Fetch<MultiPurchasePopup>(POPUP_NAME);
        popup.Format(offer);
        popup.Show();
    }

    protected override void On_Buy_Button()
    {
        if (maxAmount <= 0)
        {
            Refuse();
            return;
        }

        var question = $"Purchase {amount}x {purchase.Name} for {amount * purchase.Beads} {InlineSprites.Bead}?";
        Confirm(question, () => purchase.DoTransaction(amount));
    }

    void Format(AMultiTransaction offer)
    {
        purchase = offer;
        Present(offer, $"{offer.Beads} {InlineSprites.Bead} each");
        ownedText.Text = $"In your pantry: {offer.AmountOwned}";
        // Whole units only: 100 beads at 30 each gives 3. A price of zero or less gives 0, which
        // avoids dividing by zero. SetAmount clamps against this limit, so it must be set first.
        maxAmount = offer.Beads > 0 ? Math.Max(PlayerStatsManager.Stats.Beads / offer.Beads, 0) : 0;
        SetAmount(1);
    }

    void SetAmount(int wanted)
    {
        // With a limit of 0, the starting amount of 1 becomes 0.
        amount = Math.Clamp(wanted, 0, maxAmount);
        countText.Text = $"{amount}";
    }
}

/*
 * Shows one offer and sells a single unit of it through the confirmation inherited from the base
 * class. ShowPopupFor fetches the popup, shows it and only then fills it in, returning it so that
 * the caller can subscribe to PurchaseCompleted. The event is raised after a confirmed purchase
 * succeeds, just before this popup is told to hide.
 */
using Yelvo.Core.Stats;
using Yelvo.Platform.Text;

namespace Yelvo.World.BeadShop;

/// <summary>Sells one of something. The gallery and the stones open it too.</summary>
public sealed class BasicPurchasePopup : APurchasePopup
{
    public const string POPUP_NAME = "BasicPurchase";

    readonly Label currentBeadsText = Ui.Caption();
    ATransaction purchase = null!;

    public BasicPurchasePopup() => Add(Layout(currentBeadsText));

    public event Action? PurchaseCompleted;

    public static BasicPurchasePopup ShowPopupFor(ATransaction offer, bool showCurrentBeads)
    {
        var popup = Fetch<BasicPurchasePopup>(POPUP_NAME);
        popup.Show();
        popup.Format(offer, showCurrentBeads);
        return popup;
    }

    protected override void On_Buy_Button()
    {
        // Spares a player who is short of beads the question; the transaction still gives its own
        // answer when confirmed.
        if (PlayerStatsManager.Stats.Beads < purchase.Beads)
        {
            Refuse();
            return;
        }

        var question = $"Purchase {purchase.Name} for {purchase.Beads}{InlineSprites.Bead}?";
        Confirm(question, purchase.DoTransaction, () => PurchaseCompleted?.Invoke());
    }

    void Format(ATransaction offer, bool showCurrentBeads)
    {
        purchase = offer;
        Present(offer, $"{offer.Beads} {InlineSprites.Bead}");
        currentBeadsText.Text = $"You have {PlayerStatsManager.Stats.Beads} {InlineSprites.Bead}";
        currentBeadsText.Active = showCurrentBeads;
        if (!offer.IsSoldOut)
            return;

        BuyButton.Text = "Sold Out!";
        BuyButton.SetEnabled(false);
    }
}

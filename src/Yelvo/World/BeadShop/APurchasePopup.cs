/*
 * Builds the common purchase dialog and runs its confirmation step. A subclass adds Layout's
 * result, fills it through Present, and answers the buy button by calling either Refuse or
 * Confirm. Confirm hands the payment to a second popup, so nothing is bought until that popup's
 * callback runs the purchase delegate.
 */
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Tutorial;
using Yelvo.Platform.Text;

namespace Yelvo.World.BeadShop;

/// <summary>What the two purchase popups share: the offer on show, and a confirmation that pays once.</summary>
public abstract class APurchasePopup : Popup
{
    const float PictureSize = Sizes.Picture + Space.Huge;

    readonly Image icon = Ui.Picture(size: PictureSize);
    readonly Label nameText = Ui.Heading();
    readonly Label descText = Ui.Body();
    readonly Label costText = Ui.Subheading();
    PurchaseConfirmPopup? confirmation;

    protected APurchasePopup() =>
        BuyButton = Ui.PrimaryButton("Buy", On_Buy_Button).TutorialTarget("Buy", arrowBelow: true);

    protected ButtonWrapper BuyButton { get; }

    protected static void Refuse()
    {
        UiSounds.Deny();
        PopupNotifier.ShowAlertPopup("You don't have enough beads!");
    }

    protected abstract void On_Buy_Button();

    protected Node Layout(params Node[] details) => Ui.Dialog(
    [
        Ui.Stack([Ui.Picture("pantry/doily", Sizes.LargePicture), icon]),
        nameText,
        descText,
        Ui.Panel([costText, .. details]),
        BuyButton,
    ], Ui.CloseButton());

    protected void Present(ATransaction offer, string cost) =>
        (icon.Sprite, nameText.Text, descText.Text, costText.Text) = (offer.Icon, offer.Name, offer.Description, cost);

    /// <param name="purchase">Pays, and says whether that worked.</param>
    protected void Confirm(string question, Func<bool> purchase, Action? onPurchased = null)
    {
        // A repeated press while the question is still up is dropped. A hidden confirmation does
        // not block, so the player can cancel and ask again.
        if (confirmation is { IsShown: true })
            return;

        var asked = confirmation = Fetch<PurchaseConfirmPopup>(PurchaseConfirmPopup.POPUP_NAME);
        asked.SetLabels(question);
        asked.SetButtonCallbacks(asked.Hide, () =>
        {
            // Hidden first: a popup on its way out takes no second click.
            asked.Hide();
            // The purchase itself decides whether the player can pay, whatever was checked before
            // the question. On failure this popup stays open; on success the callback runs before
            // it hides.
            if (!purchase())
            {
                Refuse();
                return;
            }

            UiSounds.Purchase();
            onPurchased?.Invoke();
            Hide();
        });
        asked.Show();
    }
}

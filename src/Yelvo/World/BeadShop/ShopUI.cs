/*
 * Runs the shop screen: it shows the offers of the current tab and opens the fitting popup when
 * one is pressed. Setup supplies the Shop, and until then UpdateShopUI does nothing. Tab changes,
 * purchases, gained beads and payload updates all end in UpdateShopUI, which rebuilds the list
 * from the shop.
 */
using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Notices;
using Yelvo.Services.Referrals;
using Yelvo.Services.Referrals.Screens;
using Yelvo.Services.UserRecord;

namespace Yelvo.World.BeadShop;

/// <summary>The shop's counter: four tabs of offers, each opening its purchase popup.</summary>
public sealed partial class ShopUI : Popup
{
    public const string POPUP_NAME = "ShopUI";

    Shop? shop;
    Tab currentTab;

    public ShopUI()
    {
        Add(Layout());
        ShowStarted += On_ShopScreen_Shown;
    }

    public static bool IsOpen { get; private set; }

    /// <summary>
    /// The shop may arrive when the popup is already live, so the subscriptions are made again to
    /// include ShopUpdated.
    /// </summary>
    public void Setup(Shop openedShop)
    {
        shop = openedShop;
        SubToEvents(IsLive);
    }

    /// <summary>
    /// Handlers are removed before they are added, so that a repeated call with true does not leave
    /// the static events calling them twice.
    /// </summary>
    protected override void SubToEvents(bool subscribe)
    {
        // Beads also come from a trip that ends, or a reward that is redeemed, while the shop stands open.
        shop?.ShopUpdated -= On_Shop_Updated;
        PlayerStats.BeadsGained -= On_Shop_Updated;
        FirebasePayloadPopulator.PayloadContainer.Updated -= On_Shop_Updated;
        ShopItemButton.TransactionSelected -= On_Transaction_Selected;
        IsOpen = subscribe;
        if (!subscribe)
            return;

        shop?.ShopUpdated += On_Shop_Updated;
        PlayerStats.BeadsGained += On_Shop_Updated;
        FirebasePayloadPopulator.PayloadContainer.Updated += On_Shop_Updated;
        ShopItemButton.TransactionSelected += On_Transaction_Selected;
    }

    static void On_Merch_Button_Pressed() => PatchNotesViewer.ShowMerchPop();

    void On_ShopScreen_Shown()
    {
        tabs[(int)Tab.Foods].Toggle.IsOn = true;
        // Called directly as well, so the list is refreshed even if the toggle was already on and
        // reports no change.
        SelectTab(Tab.Foods);
    }

    void On_Shop_Updated() => UpdateShopUI();

    void On_Transaction_Selected(ATransaction offer) => SelectAndSpawnPopup(offer);

    void UpdateShopUI()
    {
        if (shop is null)
            return;

        beadsText.Text = $"x{shop.PlayerBeads}";
        scrollRect.Interactable = !GameManager.IsInTutorial;
        PopulateShopList(shop.GetPurchases(currentTab));
    }

    void On_Tab_Selected(Tab tab, bool isOn)
    {
        if (isOn)
            SelectTab(tab);
    }

    void SelectTab(Tab tab)
    {
        // Must be set before UpdateShopUI, which reads it to choose the offers and the note.
        currentTab = tab;
        NewIndicatorManager.SetActive(BadgeKeys.ShopTab(tab), false);
        UpdateShopUI();
        scrollRect.ScrollTo(0, instant: true);
    }

    void PopulateShopList(ATransaction[] offers)
    {
        shopItemsParent.ReplaceChildren(
            offers.Select(offer => new ShopItemButton().FormateForTransaction(offer, currentTab)));
        // Four offers get two empty places and none get six; with six or more the loop adds
        // nothing.
        for (var filled = offers.Length; filled < PlacesAboveFloor; filled++)
            shopItemsParent.Add(ShopItemButton.EmptyPlace());
        shopkeepersNote.Text = NoteFor(currentTab);
    }

    void SelectAndSpawnPopup(ATransaction offer)
    {
        // The special kinds are tested first, since the last branch takes any offer.
        if (offer is ReferralRewardDummyPurchase placeholder)
            RewardRedeemPop.Show(placeholder.Reward);
        else if (offer is AMultiTransaction inQuantity)
            MultiPurchasePopup.ShowPopupFor(inQuantity);
        else
            BasicPurchasePopup.ShowPopupFor(offer, showCurrentBeads: false);
    }
}

using Yelvo.Core.States;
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

    public ShopUI() => Add(Layout());

    public static bool IsOpen { get; private set; }

    public void Setup(Shop openedShop)
    {
        shop = openedShop;
        SubToEvents(IsLive);
    }

    protected override void SubToEvents(bool subscribe)
    {
        shop?.ShopUpdated -= UpdateShopUI;
        FirebasePayloadPopulator.PayloadContainer.Updated -= UpdateShopUI;
        ShopItemButton.TransactionSelected -= SelectAndSpawnPopup;
        IsOpen = subscribe;
        if (!subscribe)
            return;

        shop?.ShopUpdated += UpdateShopUI;
        FirebasePayloadPopulator.PayloadContainer.Updated += UpdateShopUI;
        ShopItemButton.TransactionSelected += SelectAndSpawnPopup;
    }

    protected override void OnShowStarted()
    {
        tabs[(int)Tab.Foods].Toggle.IsOn = true;
        UpdateShopUI();
    }

    static void On_Merch_Button_Pressed() => PatchNotesViewer.ShowMerchPop();

    void UpdateShopUI()
    {
        if (shop is null)
            return;

        beadsText.Text = $"x{shop.PlayerBeads}";
        scrollRect.Interactable = !GameManager.IsInTutorial;
        PopulateShopList();
    }

    void On_Tab_Selected(Tab tab, bool isOn)
    {
        if (isOn)
            SelectTab(tab);
    }

    void SelectTab(Tab tab)
    {
        currentTab = tab;
        NewIndicatorManager.SetActive(BadgeKeys.ShopTab(tab), false);
        PopulateShopList();
        scrollRect.ScrollTo(0, instant: true);
    }

    void PopulateShopList()
    {
        var offers = shop?.GetPurchases(currentTab) ?? [];
        shopItemsParent.ReplaceChildren(offers.Select(offer => new ShopItemButton(offer, currentTab)));
        shopkeepersNote.Text = NoteFor(currentTab);
    }

    void SelectAndSpawnPopup(ATransaction offer)
    {
        if (offer is ReferralRewardDummyPurchase placeholder)
            RewardRedeemPop.Show(placeholder.Reward);
        else if (offer is AMultiTransaction inQuantity)
            MultiPurchasePopup.ShowPopupFor(inQuantity);
        else
            BasicPurchasePopup.ShowPopupFor(offer, showCurrentBeads: false);
    }
}

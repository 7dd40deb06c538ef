using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One booster's card of the shop: a bundle of three for the booster's ruby price, the first bundle free once
/// where the save still offers it. Short of rubies, the shop turns to its ruby tab and nothing is bought. A
/// booster still locked shows greyed and cannot be bought.
/// </summary>
public sealed class ShopItemBtnController : Component
{
    public const int BundleSize = 3;
    public const string BuySource = "BuyOnShop";
    public const float TutorialDelay = 0.1f;

    public ShopItemCard card = null!;
    public ShopController shop = null!;

    /// <summary>Whether this card may offer the free bundle at all.</summary>
    public bool canClaimFree = true;

    bool isOnclicked;

    public int itemId => card.ItemId;

    static DataController Hub => DataController.Instance;

    protected override void OnCreate()
    {
        card.BuyBtn.Clicked += OnClickBuy;
        card.ItemIcon.Clicked += OnClickItemIcon;
        card.Title.Show(BoosterWords.NameKeyOf(itemId), Hub.GetItemName(itemId));
    }

    protected override void OnEnable() => Display();

    bool FreeAvailable => canClaimFree && !Hub.HasClaimFree(itemId);

    void Display()
    {
        var unlocked = Hub.IsItemUnlocked(itemId);
        card.BuyBtn.Interactable = unlocked;
        card.Lock.SetActive(!unlocked);
        card.ItemPicture.Tint = unlocked ? Colour.White : ShopItemCard.Greyed;
        if (!unlocked)
        {
            ShowPrice();
            return;
        }
        if (!FreeAvailable)
        {
            ShowPrice();
            return;
        }
        card.BuyBtn.Text.Show("common_free", "Free");
        card.BuyBtn.Icon.SetActive(false);
        After(TutorialDelay, OfferTutorial, realTime: true);
    }

    void ShowPrice()
    {
        card.BuyBtn.Text.Key = null;
        card.BuyBtn.Text.Text = Hub.GetItemCost(itemId).ToString(CultureInfo.InvariantCulture);
        card.BuyBtn.Icon.SetActive(true);
    }

    /// <summary>On the level that unlocks the booster, a pointer shows the free bundle.</summary>
    void OfferTutorial()
    {
        if (!shop.isInMenu || Hub.GetItemDataById(itemId)?.GetUnlockCondition() is not [var chapter, var level])
            return;
        var current = LevelDataController.Instance.currentLevel;
        if (current.chapter == chapter && current.id == level && FreeAvailable)
            FreeItemTutorialPanel.Spawn(itemId, shop.overlayCanvas, card.BuyBtn, OnClickBuy);
    }

    public void OnClickBuy()
    {
        if (isOnclicked || !Hub.IsItemUnlocked(itemId))
            return;
        isOnclicked = true;
        try
        {
            Buy();
        }
        finally
        {
            isOnclicked = false;
        }
    }

    void Buy()
    {
        var free = FreeAvailable;
        var price = free ? 0 : Hub.GetItemCost(itemId);
        if (Hub.Ruby < price)
        {
            shop.OnClickRubyPanel();
            return;
        }
        Hub.Ruby -= price;
        if (price > 0)
            FirebaseServiceController.TrackingSpendRuby(
                string.Create(CultureInfo.InvariantCulture, $"buy_item_{itemId}"),
                price
            );
        else
            Hub.ClaimFree(itemId);
        Hub.AddItem(itemId, BundleSize, BuySource);
        Hub.SaveData(true);
        App.Audio.Play(Sounds.Reward);
        RewardPanelController.Instance?.ClaimItemOnShop(itemId, card.ItemIcon);
        foreach (var toggle in App.FindAll<ItemBtnController>())
            toggle.UpdateDisplay();
        ShowPrice();
    }

    public void OnClickItemIcon()
    {
        if (!shop.isInMenu || App.Find<ItemMessagePanel>(includeInactive: true) is not { } message)
            return;
        // Over the shop, which stands over the rest of the screen.
        ((Widget)message.Node).SetAsLastSibling();
        message.ShowItemDetail(itemId, BoosterArt.Of(itemId));
    }
}

namespace PepperLagoon.Game;

/// <summary>
/// The booster shop inside a level: three of one booster for its ruby price. The first accepted tap, a buy or
/// the close, locks the shop, so a double tap pays once; with too few rubies nothing is bought.
/// </summary>
public sealed class GamePlayBuyItemPanelController : UIView
{
    public const int Amount = 3;
    public const string Source = "GamePlay";
    const float CloseDelay = 0.2f;

    public int itemId;

    /// <summary>A sound of its own as it opens, over the pop every dialog makes; none by default.</summary>
    public Sound? popUpClip;
    public Action? closeCallBack;

    BoosterShopDialog view = null!;
    bool locked;

    public BoosterShopDialog View => view;

    public static GamePlayBuyItemPanelController Spawn(int itemId, Widget parent) => Spawn(itemId, parent, null);

    public static GamePlayBuyItemPanelController Spawn(int itemId, Widget parent, Action? closeCallBack)
    {
        var view = new BoosterShopDialog();
        var shop = view.AddComponent(new GamePlayBuyItemPanelController { view = view });
        view.Open(parent);
        view.Buy.Clicked += shop.OnClickBuy;
        view.Closer!.Clicked += shop.OnClickClose;
        shop.Init(itemId);
        shop.closeCallBack = closeCallBack;
        if (UIController.Instance is { } panels)
            panels.UIBuyItem = shop;
        PiggyOffers.OfferInLevel(parent);
        return shop;
    }

    public void Init(int id)
    {
        itemId = id;
        if (popUpClip is not null)
            App.Audio.Play(popUpClip);
        var hub = DataController.Instance;
        view.Ribbon.Title.Text = BoosterWords.ShopTitle(App, id);
        view.Buy.Amount = hub.GetItemCost(id);
        var shopIcon = Array.IndexOf(ShopIds, id);
        if (shopIcon >= 0)
            view.ItemIcon.Art = BoosterArt.ShopSprites[shopIcon];
        var detail = BoosterWords.Of(id).DetailKey;
        view.Detail.Show(detail, "");
        view.Owned.Show("item_owned", "You have {0}", hub.GetItemQuantity(id));
        view.Buy.CanAfford = hub.Ruby >= hub.GetItemCost(id);
    }

    /// <summary>The boosters whose pictures the shop holds, in the order of its sprites.</summary>
    static readonly int[] ShopIds =
    [
        (int)ItemType.Anti_OverCook,
        (int)ItemType.Double_Coin,
        (int)ItemType.Instant_Cook,
        (int)ItemType.Pudding,
        (int)ItemType.AutoServe,
    ];

    public void OnClickBuy()
    {
        var hub = DataController.Instance;
        var cost = hub.GetItemCost(itemId);
        if (locked || cost < 0 || hub.Ruby < cost)
            return;
        locked = true;
        FirebaseServiceController.TrackingSpendRuby($"buy_item_{itemId}", cost);
        hub.Ruby -= cost;
        hub.AddItem(itemId, Amount, Source);
        hub.SaveData(false);
        Closing();
    }

    public void OnClickBuyAndUse() => OnClickBuy();

    public void OnClickClose()
    {
        if (locked)
            return;
        locked = true;
        Closing();
    }

    public override void OnHide() => OnClickClose();

    void Closing()
    {
        UIController.Instance?.PopUiOutStack();
        view.Close();
        var callBack = closeCallBack;
        // The dialog goes with its own animation; the callback waits as long, on real time.
        App.Tweens.Delay(view.Parent, CloseDelay, () => callBack?.Invoke(), realTime: true);
    }
}

namespace PepperLagoon.Game;

/// <summary>
/// The panel that announces a booster the level just won unlocked, and then points the player to the shop's
/// booster tab; the chain that opened it goes on when the shop closes. While no shop stands in the scene
/// there is nothing to point at, so Continue ends the panel and the chain goes on at once.
/// </summary>
public sealed class UnlockItemPanelController : Component
{
    public const float HideDelay = 0.2f;

    /// <summary>The four boosters a level can unlock, with their name keys and pictures in that order.</summary>
    public static readonly int[] Boosters = [100000, 110000, 120000, 130000];
    static readonly string[] NameKeys =
    [
        "anti_overcook_item",
        "double_coin_item",
        "instant_cook_item",
        "auto_serve_item",
    ];

    public static readonly Artwork[] itemIcons =
    [
        BoosterArt.AntiOverCook,
        BoosterArt.DoubleCoin,
        BoosterArt.InstantCook,
        BoosterArt.AutoServe,
    ];

    public UnlockItemView view = null!;
    public HomePanel panel = null!;
    public bool isClicked;
    public int index;
    public int itemID;
    public Action? callback;

    /// <summary>Where the pointer to the shop's button stands, once the announcement has gone.</summary>
    public Widget? shopTut;

    /// <summary>Opens the announcement of a booster over the canvas.</summary>
    public static UnlockItemPanelController Spawn(Widget canvas, int itemId, Action? callback)
    {
        var view = new UnlockItemView();
        var rules = view.AddComponent(new UnlockItemPanelController { view = view });
        rules.panel = HomePanel.Open(view, canvas, UIType.ItemMessagePanel);
        view.Continue.Clicked += rules.OnClickContinue;
        rules.panel.onHide = rules.OnClickContinue;
        if (view.Closer is { } closer)
        {
            closer.Clicked -= rules.panel.Close;
            closer.Clicked += rules.OnClickContinue;
        }
        rules.Init(itemId, callback);
        return rules;
    }

    public void Init(int id, Action? onDone)
    {
        itemID = id;
        var known = Array.IndexOf(Boosters, id);
        if (known >= 0)
        {
            index = known;
            view.ItemName.Show(NameKeys[known]);
        }
        view.ItemImage.Art = itemIcons[index];
        callback = onDone;
        AudioController.Instance?.PlaySfx(Sounds.Reward);
    }

    public void OnClickContinue()
    {
        if (isClicked)
            return;
        isClicked = true;
        var app = App;
        var owner = Node.Parent ?? Node;
        panel.Close();
        app.Tweens.Delay(
            owner,
            HideDelay,
            () =>
            {
                if (ShopController.Find() is not null && shopTut is not null)
                    shopTut.SetActive(true);
                else
                    Done();
            }
        );
    }

    /// <summary>The pointer's tap: the shop opens on its boosters and the chain goes on when it closes.</summary>
    public void OnClickShopTut()
    {
        if (ShopController.Find() is { } shop)
        {
            shop.OnClickItemPanel();
            shop.onShopClose = callback;
            callback = null;
        }
        Done();
    }

    void Done()
    {
        shopTut?.Destroy();
        var next = callback;
        callback = null;
        next?.Invoke();
    }

    public void TrackingFunnelUnlockBoost() { }
}

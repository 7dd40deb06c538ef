namespace PepperLagoon.Game;

/// <summary>
/// The shop of a scene: one in the home screen and one in every level scene, found by type by whoever sends the
/// player to it. The ruby tab (2) holds the ruby video, the booster tab (3) a card per booster. It lives as long
/// as its scene on a layer of the canvas that shows only while it is open. Closing runs the opener's callback: on
/// the home screen always, else the close-shop rotation when no popup waits; in a level only while the rubies
/// still equal those the scene began with, as an opener that sent the player for rubies has its answer otherwise.
/// </summary>
public sealed class ShopController : UIView
{
    public const int RubyTab = 2;
    public const int BoosterTab = 3;

    public const float DisappearSeconds = 0.15f;
    public const float HideSeconds = 0.05f;

    /// <summary>The tab on show; −1 while the shop is closed.</summary>
    public int openTab = -1;

    /// <summary>Runs once when the shop closes; set by the feature that opened it.</summary>
    public Action? onShopClose;

    public bool isOpened;
    public bool isInMenu;
    public int tmpRuby;

    /// <summary>Where the shop's own overlays go.</summary>
    public Widget overlayCanvas = null!;

    public ShopView? View { get; private set; }

    Widget Layer => (Widget)Node;

    static DataController Hub => DataController.Instance;

    public static ShopController? Find() => Application.Current?.Find<ShopController>(includeInactive: true);

    /// <summary>Puts a closed shop on the canvas; its rubies count from now.</summary>
    public static ShopController AddTo(Widget canvas, bool isInMenu)
    {
        var layer = canvas.Add(new Widget("Shop") { BlocksPointer = false });
        layer.Stretch();
        var shop = layer.AddComponent(
            new ShopController
            {
                isInMenu = isInMenu,
                tmpRuby = DataController.Instance.Ruby,
                overlayCanvas = canvas,
            }
        );
        layer.SetActive(false);
        return shop;
    }

    /// <summary>Opens the shop on a tab with its sound and entrance.</summary>
    public void OpenShopPanel(int tab)
    {
        Layer.SetActive(true);
        Layer.SetAsLastSibling();
        if (View is not { IsOpen: true })
        {
            View = MakeView();
            View.Open(Layer);
        }
        Init(tab);
    }

    public void Init(int tab)
    {
        if (View is not { IsOpen: true })
        {
            OpenShopPanel(tab);
            return;
        }
        UpdateRubyText();
        if (!isOpened)
        {
            isOpened = true;
            Hub.onDataChange += UpdateRubyText;
            if (UIController.Instance is { } panels)
                panels.UIShop = this;
        }
        SwitchTab(tab);
    }

    ShopView MakeView()
    {
        var view = new ShopView(Hub.GetAllItemIds());
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += OnClickClose;
        }
        view.RubyTab.Changed += on =>
        {
            if (on)
                OnClickRubyPanel();
        };
        view.BoosterTab.Changed += on =>
        {
            if (on)
                OnClickItemPanel();
        };
        view.RubyPanel.AddComponent(new ShopVideoController { card = view.RubyPanel });
        foreach (var card in view.Cards)
            card.AddComponent(new ShopItemBtnController { card = card, shop = this });
        return view;
    }

    void SwitchTab(int tab)
    {
        if (View is not { } view)
            return;
        openTab = tab;
        view.Tabs.Selected = tab == RubyTab ? 0 : 1;
        view.RubyPanel.SetActive(tab == RubyTab);
        view.ItemPanel.SetActive(tab == BoosterTab);
    }

    public void UpdateRubyText()
    {
        if (View is { } view)
            view.TxtRuby.Count = Hub.Ruby;
    }

    /// <summary>The ruby tab, opened without the shop's entrance when it is already up.</summary>
    public void OnClickRubyPanel()
    {
        if (openTab != RubyTab || View is not { IsOpen: true })
            Init(RubyTab);
    }

    public void OnClickItemPanel()
    {
        if (openTab != BoosterTab || View is not { IsOpen: true })
            Init(BoosterTab);
    }

    public bool IsInBoosterPanel() => View is { IsOpen: true } && openTab == BoosterTab;

    public void OnClickClose()
    {
        if (View is not { IsOpen: true } view)
            return;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        isOpened = false;
        Hub.onDataChange -= UpdateRubyText;
        openTab = -1;
        view.Close();
        StartRoutine(Closing());
    }

    public override void OnHide() => OnClickClose();

    IEnumerable<Wait> Closing()
    {
        var closing = View;
        yield return Wait.Real(DisappearSeconds);
        yield return Wait.Real(HideSeconds);
        // The dialog's own exit ends a moment later; the layer goes with it.
        yield return Wait.Until(() => closing is not { IsAlive: true });
        if (View != closing)
            yield break;
        var callback = onShopClose;
        onShopClose = null;
        View = null;
        if (isInMenu)
        {
            if (callback is not null)
                callback();
            else if (UIController.Instance?.UIQueueBlank() != false)
                MainMenuController.Instance?.ShowPopupCloseShop();
        }
        else if (Hub.Ruby == tmpRuby)
            callback?.Invoke();
        // Last, as hiding the layer ends this routine; a callback may have opened the shop again.
        if (View is null)
            Layer.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (isOpened)
            Hub.onDataChange -= UpdateRubyText;
    }
}

namespace PepperLagoon.Game;

/// <summary>
/// The home screen's side of the special-customer shop. The button shows once 1-7 is won and carries a padlock
/// until 2-7 is; the shop itself is content loaded by key as the home screen starts, and until it has loaded the
/// button does nothing. The badges tell of an owned customer the player has not looked at yet.
/// </summary>
public sealed class CustomerShopController : Component
{
    public const string PanelKey = "CustomerShopPanel";
    public const string NewCustomerKey = "new_customer_";
    public const string LockKey = "txt_lock_customer";
    public const string LockFallback = "Complete Level 7 in Fastfood restautant to unlock Special Customer!";

    public CustomerShopButton goBtnCustomerShop = null!;
    public Widget cameraCanvas = null!;
    public CustomerShopPanelController? customerShopPanelController;
    public bool initDone;

    public static CustomerShopController? Instance => Application.Current?.Find<CustomerShopController>();

    static DataController Hub => DataController.Instance;

    static bool IsOpen => Hub.GetLevelState(2, 7) > 0;

    protected override void OnCreate() => goBtnCustomerShop.Clicked += OnOpenCustomerShop;

    protected override void OnStart()
    {
        goBtnCustomerShop.SetActive(Hub.GetLevelState(1, 7) > 0);
        goBtnCustomerShop.GoLock.SetActive(!IsOpen);
        StartRoutine(Load());
    }

    // The content is built in, so it arrives a frame later whenever it exists.
    IEnumerable<Wait> Load()
    {
        yield return Wait.NextFrame;
        if (App.Templates.Spawn(PanelKey, cameraCanvas, App.Scenes.Active) is not { } copy)
        {
            App.Log.Warning("[CustomerShopController] Failed to load " + PanelKey);
            yield break;
        }
        customerShopPanelController = copy.Get<CustomerShopPanelController>();
        initDone = customerShopPanelController is not null;
        CheckNotification();
    }

    /// <summary>Both badges show exactly while some owned customer is new.</summary>
    public void CheckNotification()
    {
        if (!initDone || !IsOpen || customerShopPanelController is not { } panel)
            return;
        var anyNew = panel.myCustomerControllers.Any(card =>
            Hub.IsUnlockSpecialCustomer(card.ID) && App.Settings.GetInt(NewCustomerKey + card.ID, 0) == 1
        );
        ShowPanelBadge(anyNew);
    }

    public void ShowPanelBadge(bool show)
    {
        goBtnCustomerShop.NotifCustomers.SetActive(show);
        customerShopPanelController?.View.NewCustomerNoti.SetActive(show);
    }

    public void OnOpenCustomerShop()
    {
        if (!IsOpen)
        {
            HomeMessage.Show(App.Texts.Get(LockKey, LockFallback));
            return;
        }
        if (initDone && customerShopPanelController is { isOpened: false } panel)
            panel.OpenShopPanel();
    }
}

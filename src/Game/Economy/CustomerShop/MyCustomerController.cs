namespace PepperLagoon.Game;

/// <summary>A card of the owned tab: it previews its customer, switches it on or off for levels, and carries the
/// new-customer badge until the player has looked at it.</summary>
public sealed class MyCustomerController : Component
{
    public int ID;
    public CustomerCardView card = null!;
    public CustomerShopPanelController customerShop = null!;

    public Face GoSelected => card.Selected;

    protected override void OnCreate()
    {
        card.Preview.Clicked += OnClickPreview;
        card.Use!.Clicked += OnClick;
    }

    protected override void OnEnable()
    {
        RefreshUse();
        card.Badge!.SetActive(IsNewCustomer());
    }

    string NewKey => CustomerShopController.NewCustomerKey + ID;

    public bool IsNewCustomer() => App.Settings.GetInt(NewKey, 0) == 1;

    public void RefreshUse()
    {
        var inUse = DataController.Instance.IsUseSpecialCustomer(ID);
        card.InUse!.SetActive(inUse);
        card.Use!.Kind = inUse ? ButtonKind.Go : ButtonKind.Wood;
        card.Use.Text.Show(inUse ? "customer_in_use" : "customer_use", inUse ? "In use" : "Use");
    }

    public void OnClickPreview()
    {
        customerShop.OnShowCustomer(ID);
        ClearNew();
    }

    /// <summary>Switches the customer on or off; switching on past the limit switches another off, so every
    /// card's mark is refreshed.</summary>
    public void OnClick()
    {
        var hub = DataController.Instance;
        if (hub.IsUseSpecialCustomer(ID))
        {
            hub.OnNotUseSpecialCustomer(ID);
            RefreshUse();
        }
        else
        {
            hub.OnUseSpecialCustomer(ID);
            customerShop.OnUseSpecialCustomer();
        }
        hub.SaveData(false);
        ClearNew();
    }

    void ClearNew()
    {
        if (!App.Settings.Has(NewKey))
            return;
        App.Settings.Delete(NewKey);
        CustomerShopController.Instance?.CheckNotification();
        card.Badge!.SetActive(false);
    }
}

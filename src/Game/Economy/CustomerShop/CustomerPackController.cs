using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>A card of the shop tab: it previews its customer when tapped and buys it with invite coins.</summary>
public sealed class CustomerPackController : Component
{
    public const string SpendLabel = "buy.customer.";

    public int ID;
    public int Cost;
    public CustomerCardView card = null!;
    public CustomerShopPanelController customerShop = null!;

    public Face GoSelected => card.Selected;

    protected override void OnCreate()
    {
        card.Preview.Clicked += OnClickPreview;
        card.Buy!.Clicked += OnClick;
        card.Free!.Clicked += OnClick;
    }

    protected override void OnEnable() => card.Cost!.Text = Cost.ToString(CultureInfo.InvariantCulture);

    public void OnClickPreview() => customerShop.OnShowCustomer(ID);

    /// <summary>Buys the customer: the coins go, it is owned and switched on, and the save is written before the
    /// welcome shows. Short of coins, nothing happens.</summary>
    public void OnClick()
    {
        var hub = DataController.Instance;
        if (hub.InviteCoin < Cost || hub.IsUnlockSpecialCustomer(ID))
            return;
        hub.InviteCoin -= Cost;
        hub.OnUnlockSpecialCustomer(ID);
        hub.OnUseSpecialCustomer(ID);
        hub.SaveData(false);
        Node.SetActive(false);
        customerShop.UpdateSelection();
        CustomerDataController.Instance.OnUnlockCustomer(ID, () => { });
        App.Settings.SetInt(CustomerShopController.NewCustomerKey + ID, 1);
        CustomerShopController.Instance?.CheckNotification();
        FirebaseServiceController.Instance.TrackingSpendInviteCoin(SpendLabel + ID, Cost);
    }

    /// <summary>The tutorial's look: free instead of a price, and previewed.</summary>
    public void OnTutorial()
    {
        card.Buy!.SetActive(false);
        card.Free!.SetActive(true);
        customerShop.OnShowCustomer(ID);
    }
}

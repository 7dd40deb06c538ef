namespace PepperLagoon.Game;

/// <summary>Puts the special-customer button at the foot of the profile's column on the left edge, under the
/// kitchen upgrades, so that it slides away with them while a popup is up.</summary>
public static class CustomerShopButtons
{
    public static CustomerShopController Add(Widget canvas, Widget leftEdge)
    {
        var column = leftEdge.Find("ProfileButtons") as Widget ?? leftEdge;
        var button = column.Add(new CustomerShopButton());
        // On the canvas, not the button: the button hides until 1-7 is won, while the shop loads regardless.
        return canvas.AddComponent(new CustomerShopController { goBtnCustomerShop = button, cameraCanvas = canvas });
    }
}

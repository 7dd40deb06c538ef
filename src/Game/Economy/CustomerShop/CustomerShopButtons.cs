namespace PepperLagoon.Game;

/// <summary>Puts the special-customer button in the bottom edge group, left of the ice-cream truck.</summary>
public static class CustomerShopButtons
{
    const float Margin = 40;

    public static readonly Vector2 Centre = new(
        TruckButtons.TruckCentre.X - IceCreamTruckButton.Extent.X / 2 - Margin - CustomerShopButton.Diameter / 2,
        TruckButtons.TruckCentre.Y
    );

    public static CustomerShopController Add(Widget canvas, Widget bottomEdge)
    {
        var button = bottomEdge.Add(new CustomerShopButton());
        button.Anchor(new Vector2(1, 0), Centre);
        // On the canvas, not the button: the button hides until 1-7 is won, while the shop loads regardless.
        return canvas.AddComponent(new CustomerShopController { goBtnCustomerShop = button, cameraCanvas = canvas });
    }
}

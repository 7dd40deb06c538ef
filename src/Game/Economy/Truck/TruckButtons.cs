namespace PepperLagoon.Game;

/// <summary>Puts the ice-cream truck on the home screen, in the bottom row after the quest button, so that it
/// slides away with the other icons while a popup is up.</summary>
public static class TruckButtons
{
    public static IceCreamController Add(Widget canvas, EdgeRow bottomRow)
    {
        var truck = bottomRow.Add(new IceCreamTruckButton());
        // Level with the quest button; the row says how far along.
        truck.Anchor(new Vector2(1, 0), new Vector2(0, RestaurantMap.SwitchZoneCentre.Y));
        return truck.AddComponent(new IceCreamController { iceCreamBtn = truck, cameraCanvas = canvas });
    }
}

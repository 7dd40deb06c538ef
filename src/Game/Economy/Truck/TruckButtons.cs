namespace PepperLagoon.Game;

/// <summary>Puts the ice-cream truck on the home screen, in the bottom edge group left of the quest button, so
/// that it slides away with the other icons while a popup is up.</summary>
public static class TruckButtons
{
    const float Margin = 40;

    public static readonly Vector2 TruckCentre = new(
        RetentionButtons.QuestCentre.X - QuestButton.Diameter / 2 - Margin - IceCreamTruckButton.Extent.X / 2,
        RetentionButtons.QuestCentre.Y
    );

    public static IceCreamController Add(Widget canvas, Widget bottomEdge)
    {
        var truck = bottomEdge.Add(new IceCreamTruckButton());
        truck.Anchor(new Vector2(1, 0), TruckCentre);
        return truck.AddComponent(new IceCreamController { iceCreamBtn = truck, cameraCanvas = canvas });
    }
}

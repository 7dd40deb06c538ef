namespace PepperLagoon.Game;

/// <summary>
/// Puts the weekly boards' buttons on the home screen: the dice board and the truck race, side by side in the
/// bottom edge group right of the zone's name plate, so they slide away with the other icons while a popup is up.
/// </summary>
public static class BoardButtons
{
    /// <summary>Clear of the zone's name plate in the bottom left corner.</summary>
    const float Margin = 580;
    const float Gap = 50;

    public static void Add(Widget canvas, Widget bottomEdge)
    {
        var dice = bottomEdge.Add(new BoardIcon("RollDice", BoardArt.Die, Palette.Lagoon));
        dice.Anchor(Vector2.Zero, new Vector2(Margin + BoardIcon.Diameter / 2, 70 + BoardIcon.Diameter / 2));
        canvas.AddComponent(new RollDiceEventController { rollDiceIconOnHome = dice, overlay = canvas });

        var race = bottomEdge.Add(new BoardIcon("TruckRace", BoardArt.Truck, Palette.Pepper));
        race.Anchor(Vector2.Zero, new Vector2(Margin + BoardIcon.Diameter * 1.5f + Gap, 70 + BoardIcon.Diameter / 2));
        canvas.AddComponent(new TruckRaceEventController { truckRaceIconOnHome = race, overlay = canvas });
    }
}

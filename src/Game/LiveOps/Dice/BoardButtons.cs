namespace PepperLagoon.Game;

/// <summary>
/// Puts the weekly boards' and the gift events' buttons on the home screen: the dice board and the truck race in the
/// bottom row, after the truck, the gift box and Black Friday under the mini event in the hub's left
/// column, beside the profile's, clear of the map's middle; each in its edge group so that they slide away with the
/// other icons while a popup is up. The championship's button is the hub's.
/// </summary>
public static class BoardButtons
{
    /// <summary>The hub's left column: beyond the profile's column.</summary>
    public const float Column = 240 + EventButtonView.Width / 2;

    /// <summary>Room below each icon for its countdown.</summary>
    const float Step = BoardIcon.Diameter + 96;

    /// <summary>Under the mini event's button, which heads the column.</summary>
    static Vector2 Place(int index) =>
        new(Column, -EventButtonView.Height - 24 - BoardIcon.Diameter / 2 - index * Step);

    /// <summary>Low enough that the countdown under the icon sits just above the screen's edge; the row says how
    /// far along.</summary>
    static readonly Vector2 InRow = new(0, 70 + BoardIcon.Diameter / 2);

    public static void Add(Widget canvas, EdgeRow bottomRow, Widget leftEdge)
    {
        var dice = bottomRow.Add(new BoardIcon("RollDice", BoardArt.Die, Palette.Lagoon));
        dice.Anchor(new Vector2(1, 0), InRow);
        canvas.AddComponent(new RollDiceEventController { rollDiceIconOnHome = dice, overlay = canvas });

        var race = bottomRow.Add(new BoardIcon("TruckRace", BoardArt.Truck, Palette.Pepper));
        race.Anchor(new Vector2(1, 0), InRow);
        canvas.AddComponent(new TruckRaceEventController { truckRaceIconOnHome = race, overlay = canvas });

        var gifts = leftEdge.Add(new BoardIcon("GiftBoxBtn", GiftBoxArt.Box, Palette.Pepper.Light));
        gifts.Anchor(new Vector2(0, 1), Place(0));
        canvas.AddComponent(new GiftBoxButton { icon = gifts, type = GiftBoxType.Normal });

        var friday = leftEdge.Add(new BoardIcon("BlackFridayBtn", GiftBoxArt.BlackBox, Palette.Ink));
        friday.Anchor(new Vector2(0, 1), Place(1));
        canvas.AddComponent(new GiftBoxButton { icon = friday, type = GiftBoxType.BlackFriday });
    }
}

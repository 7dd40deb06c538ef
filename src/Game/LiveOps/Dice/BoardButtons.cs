namespace PepperLagoon.Game;

/// <summary>
/// Puts the live events' buttons on the home screen: the dice board, the truck race and the world championship in
/// a column beside the profile's, the gift box and Black Friday in one beside the side menu, each in its edge group
/// so that they slide away with the other icons while a popup is up.
/// </summary>
public static class BoardButtons
{
    /// <summary>The second column from the edge: clear of the profile's column and of the side menu.</summary>
    const float Column = 40 + BoardIcon.Diameter + 40 + BoardIcon.Diameter / 2;

    // Room below each icon for its countdown.
    const float Step = BoardIcon.Diameter + 96;

    static Vector2 Place(int index) => new(Column, -20 - BoardIcon.Diameter / 2 - index * Step);

    public static void Add(Widget canvas, Widget leftEdge, Widget rightEdge)
    {
        var dice = leftEdge.Add(new BoardIcon("RollDice", BoardArt.Die, Palette.Lagoon));
        dice.Anchor(new Vector2(0, 1), Place(0));
        canvas.AddComponent(new RollDiceEventController { rollDiceIconOnHome = dice, overlay = canvas });

        var race = leftEdge.Add(new BoardIcon("TruckRace", BoardArt.Truck, Palette.Pepper));
        race.Anchor(new Vector2(0, 1), Place(1));
        canvas.AddComponent(new TruckRaceEventController { truckRaceIconOnHome = race, overlay = canvas });

        var championship = leftEdge.Add(new BoardIcon("Leaderboard", Art.Trophy, Palette.Gold));
        championship.Anchor(new Vector2(0, 1), Place(2));
        canvas.AddComponent(new LeaderboardButton { icon = championship, overlay = canvas });

        var gifts = rightEdge.Add(new BoardIcon("GiftBox", GiftBoxArt.Box, Palette.Pepper.Light));
        gifts.Anchor(new Vector2(1, 1), Place(0) * new Vector2(-1, 1));
        canvas.AddComponent(
            new GiftBoxButton
            {
                icon = gifts,
                overlay = canvas,
                type = GiftBoxType.Normal,
            }
        );

        var friday = rightEdge.Add(new BoardIcon("BlackFriday", GiftBoxArt.BlackBox, Palette.Ink));
        friday.Anchor(new Vector2(1, 1), Place(1) * new Vector2(-1, 1));
        canvas.AddComponent(
            new GiftBoxButton
            {
                icon = friday,
                overlay = canvas,
                type = GiftBoxType.BlackFriday,
            }
        );
    }
}

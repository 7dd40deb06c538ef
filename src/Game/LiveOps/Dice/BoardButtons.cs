namespace PepperLagoon.Game;

/// <summary>
/// Puts the live events' buttons on the home screen, where they slide away with the other icons while a popup is
/// up: the dice board, the truck race and the world championship side by side in the bottom edge group, between
/// the zone's name plate and the ice-cream truck; the gift box under the profile buttons of the left edge; Black
/// Friday under the top bar's rubies.
/// </summary>
public static class BoardButtons
{
    /// <summary>Clear of the zone's name plate in the bottom left corner.</summary>
    const float Margin = 560;
    const float Gap = 50;
    const float Raise = 70;

    public static void Add(Widget canvas, Widget bottomEdge, Widget leftEdge, Widget topEdge)
    {
        var step = BoardIcon.Diameter + Gap;
        Vector2 Slot(int i) => new(Margin + BoardIcon.Diameter / 2 + i * step, Raise + BoardIcon.Diameter / 2);

        var dice = bottomEdge.Add(new BoardIcon("RollDice", BoardArt.Die, Palette.Lagoon));
        dice.Anchor(Vector2.Zero, Slot(0));
        canvas.AddComponent(new RollDiceEventController { rollDiceIconOnHome = dice, overlay = canvas });

        var race = bottomEdge.Add(new BoardIcon("TruckRace", BoardArt.Truck, Palette.Pepper));
        race.Anchor(Vector2.Zero, Slot(1));
        canvas.AddComponent(new TruckRaceEventController { truckRaceIconOnHome = race, overlay = canvas });

        var championship = bottomEdge.Add(new BoardIcon("Leaderboard", Art.Trophy, Palette.Gold));
        championship.Anchor(Vector2.Zero, Slot(2));
        canvas.AddComponent(new LeaderboardButton { icon = championship, overlay = canvas });

        var gifts = leftEdge.Add(new BoardIcon("GiftBox", GiftBoxArt.Box, Palette.Pepper.Light));
        gifts.Anchor(Vector2.Zero, new Vector2(40 + BoardIcon.Diameter / 2, 90));
        canvas.AddComponent(
            new GiftBoxButton
            {
                icon = gifts,
                overlay = canvas,
                type = GiftBoxType.Normal,
            }
        );

        var friday = topEdge.Add(new BoardIcon("BlackFriday", GiftBoxArt.BlackBox, Palette.Ink));
        friday.Anchor(Vector2.One, new Vector2(-280, -215));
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

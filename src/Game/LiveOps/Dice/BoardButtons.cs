namespace PepperLagoon.Game;

/// <summary>
/// Puts the live events' buttons on the home screen: the dice board, the truck race, the world championship and
/// the gift box side by side in the bottom edge group right of the zone's name plate, and Black Friday in the left
/// edge group, so they slide away with the other icons while a popup is up.
/// </summary>
public static class BoardButtons
{
    /// <summary>Clear of the zone's name plate in the bottom left corner.</summary>
    const float Margin = 580;
    const float Gap = 50;

    public static void Add(Widget canvas, Widget bottomEdge, Widget leftEdge)
    {
        var dice = bottomEdge.Add(new BoardIcon("RollDice", BoardArt.Die, Palette.Lagoon));
        dice.Anchor(Vector2.Zero, new Vector2(Margin + BoardIcon.Diameter / 2, 70 + BoardIcon.Diameter / 2));
        canvas.AddComponent(new RollDiceEventController { rollDiceIconOnHome = dice, overlay = canvas });

        var race = bottomEdge.Add(new BoardIcon("TruckRace", BoardArt.Truck, Palette.Pepper));
        race.Anchor(Vector2.Zero, new Vector2(Margin + BoardIcon.Diameter * 1.5f + Gap, 70 + BoardIcon.Diameter / 2));
        canvas.AddComponent(new TruckRaceEventController { truckRaceIconOnHome = race, overlay = canvas });

        var championship = bottomEdge.Add(new BoardIcon("Leaderboard", Art.Trophy, Palette.Gold));
        championship.Anchor(
            Vector2.Zero,
            new Vector2(Margin + BoardIcon.Diameter * 2.5f + 2 * Gap, 70 + BoardIcon.Diameter / 2)
        );
        canvas.AddComponent(new LeaderboardButton { icon = championship, overlay = canvas });

        var gifts = bottomEdge.Add(new BoardIcon("GiftBox", GiftBoxArt.Box, Palette.Pepper.Light));
        gifts.Anchor(
            Vector2.Zero,
            new Vector2(Margin + BoardIcon.Diameter * 3.5f + 3 * Gap, 70 + BoardIcon.Diameter / 2)
        );
        canvas.AddComponent(
            new GiftBoxButton
            {
                icon = gifts,
                overlay = canvas,
                type = GiftBoxType.Normal,
            }
        );

        // Under the profile buttons of the left edge, clear of the zone's name plate below.
        var friday = leftEdge.Add(new BoardIcon("BlackFriday", GiftBoxArt.BlackBox, Palette.Ink));
        friday.Anchor(Vector2.Zero, new Vector2(40 + BoardIcon.Diameter / 2, 60 + BoardIcon.Diameter / 2));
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

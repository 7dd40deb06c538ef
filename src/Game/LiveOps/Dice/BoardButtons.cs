namespace PepperLagoon.Game;

/// <summary>
/// Puts the live events' buttons on the home screen, in the top edge group so that they slide away with the other
/// icons while a popup is up: the dice board, the truck race, the world championship and the gift box in a row
/// under the energy and experience, Black Friday under the rubies. The bottom and left edges hold the shop's, the
/// truck's and the quests' buttons.
/// </summary>
public static class BoardButtons
{
    const float Left = 500;
    const float Gap = 50;

    /// <summary>From the screen's top to the buttons' middles: under the top bar, with room for their countdowns.</summary>
    const float Drop = 215;

    const float FridayFromRight = 280;

    public static void Add(Widget canvas, Widget topEdge)
    {
        // A row closes up round the buttons that are not showing.
        var row = topEdge.Add(
            new Row
            {
                Spacing = Gap,
                Fit = Fit.Both,
                Name = "EventButtons",
            }
        );
        row.Pivot = new Vector2(0, 0.5f);
        row.Anchor(new Vector2(0, 1), new Vector2(Left - BoardIcon.Diameter / 2, -Drop));

        var dice = row.Add(new BoardIcon("RollDice", BoardArt.Die, Palette.Lagoon));
        canvas.AddComponent(new RollDiceEventController { rollDiceIconOnHome = dice, overlay = canvas });

        var race = row.Add(new BoardIcon("TruckRace", BoardArt.Truck, Palette.Pepper));
        canvas.AddComponent(new TruckRaceEventController { truckRaceIconOnHome = race, overlay = canvas });

        var championship = row.Add(new BoardIcon("Leaderboard", Art.Trophy, Palette.Gold));
        canvas.AddComponent(new LeaderboardButton { icon = championship, overlay = canvas });

        var gifts = row.Add(new BoardIcon("GiftBox", GiftBoxArt.Box, Palette.Pepper.Light));
        canvas.AddComponent(
            new GiftBoxButton
            {
                icon = gifts,
                overlay = canvas,
                type = GiftBoxType.Normal,
            }
        );

        var friday = topEdge.Add(new BoardIcon("BlackFriday", GiftBoxArt.BlackBox, Palette.Ink));
        friday.Anchor(Vector2.One, new Vector2(-FridayFromRight, -Drop));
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

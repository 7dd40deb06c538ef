namespace PepperLagoon.Game;

/// <summary>Puts the three step ladders' buttons in the home screen's bottom row, each with its countdown, and
/// their rules on the canvas over which their panels open. The daily corner comes first, as it shows most often.</summary>
public static class LadderButtons
{
    /// <summary>Low enough that the countdown under the icon sits just above the screen's edge.</summary>
    static readonly Vector2 InRow = new(0, 70 + BoardIcon.Diameter / 2);

    public static void Add(Widget canvas, EdgeRow bottomRow)
    {
        canvas.AddComponent(
            new RelaxCornerController
            {
                icon = Icon(bottomRow, RelaxCornerController.IconName, LadderArt.LoungeIcon, Palette.Lagoon),
                overlay = canvas,
            }
        );
        canvas.AddComponent(
            new BuffetTrainController
            {
                icon = Icon(bottomRow, BuffetTrainController.IconName, LadderArt.TrainIcon, Palette.Gold),
                overlay = canvas,
            }
        );
        canvas.AddComponent(
            new FoodMarketController
            {
                icon = Icon(bottomRow, FoodMarketController.IconName, LadderArt.MarketIcon, Palette.Go),
                overlay = canvas,
            }
        );
    }

    static BoardIcon Icon(EdgeRow row, string name, Artwork art, Colour colour)
    {
        var icon = row.Add(new BoardIcon(name, art, colour));
        icon.Anchor(new Vector2(1, 0), InRow);
        icon.Note.SetActive(false);
        icon.Bar.SetActive(false);
        icon.SetActive(false);
        return icon;
    }
}

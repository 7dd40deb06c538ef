namespace PepperLagoon.Game;

/// <summary>Puts the month sale's icon, a calendar leaf in the month's colours, in the home screen's bottom row.</summary>
public static class MonthSaleButtons
{
    public const string NodeName = "MonthSale";

    /// <summary>Low enough that the countdown under the icon sits just above the screen's edge.</summary>
    static readonly Vector2 InRow = new(0, 70 + BoardIcon.Diameter / 2);

    public static MonthSaleController Add(Widget canvas, EdgeRow bottomRow)
    {
        var icon = bottomRow.Add(new BoardIcon(NodeName, MonthSaleArt.Calendar, Palette.Gold));
        icon.Anchor(new Vector2(1, 0), InRow);
        icon.Bar.SetActive(false);
        icon.Note.SetActive(false);
        return icon.AddComponent(
            new MonthSaleController
            {
                monthSaleIcon = icon,
                timeCountDownTxt = icon.CountDown,
                cameraCanvas = canvas,
            }
        );
    }
}
